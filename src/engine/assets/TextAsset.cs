namespace Grove.Engine;

/// <summary>The text of a JSON file among the assets.</summary>
public sealed record TextAsset(string Text);
