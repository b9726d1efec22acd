namespace Grove.Content.Dictionary;

/// <summary>One line of a dictionary page.</summary>
/// <param name="Weight">How common the meaning is; the heaviest is shown first.</param>
public sealed record Meaning(string Part, string Text, double Weight)
{
    public override string ToString() => $"({Part}) {char.ToUpperInvariant(Text[0])}{Text[1..]}.";
}
