namespace Grove.Content.Words;

/// <summary>A word that a board may ask for.</summary>
/// <param name="Familiarity">From 0 (a player may have to think) to 1 (everybody says it daily).</param>
/// <param name="Stem">WALK for WALKED; the word itself when it has no such ending.</param>
public sealed record Answer(string Word, double Familiarity, string Stem)
{
    public int Length => Word.Length;

    public bool IsInflected => Stem != Word;
}
