namespace Grove.Engine;

/// <summary>The text of a JSON or CSV file among the assets.</summary>
public sealed record TextAsset(string Text);
