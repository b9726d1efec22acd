namespace Grove.Content.Words;

/// <summary>The everyday words that a board may ask for.</summary>
public static class Answers
{
    /// <summary>A word must be said this often to be an answer; the rarer its spelling tier, the more often.</summary>
    static readonly Dictionary<int, int> leastCountByTier = new()
    {
        [10] = 8,
        [20] = 12,
        [35] = 22,
        [40] = 30,
        [50] = 45,
    };

    const int LeastCountOfAForm = 60;

    /// <summary>A word said this often is as well known as any.</summary>
    const double HouseholdCount = 2000;

    static readonly Dictionary<string, Answer> byWord = Spellings
        .Accepted.Where(word => WordLists.Welcome.Contains(word) || IsEveryday(word))
        .ToDictionary(word => word, word => new Answer(word, Familiarity(word), StemOf(word)));

    public static IEnumerable<Answer> All => byWord.Values;

    public static bool Contains(string word) => byWord.ContainsKey(word);

    static bool IsEveryday(string word) =>
        Spellings.American.TryGetValue(word, out var tier)
        && leastCountByTier.TryGetValue(tier, out var least)
        && SpokenEnglish.Count(word) >= (IsVerbEnding(word) ? Math.Max(least, LeastCountOfAForm) : least)
        && !IsPlural(word)
        && !WordLists.Unfit.Contains(word)
        && !(IsVerbEnding(word) && Inflections.OriginsOf(word).Any(IsRuledOut));

    static bool IsRuledOut(Inflections.Origin origin) =>
        WordLists.Unfit.Contains(origin.Word) || WordLists.Blocked.Contains(origin.Word);

    static bool IsPlural(string word) =>
        word is [.., not 'S', 'S']
        && (Spellings.American.ContainsKey(word[..^1]) || (word.Length > 3 && Inflections.OriginsOf(word).Any()));

    static bool IsVerbEnding(string word) =>
        word is [_, _, _, .., 'E', 'D'] or [_, _, .., 'I', 'N', 'G'] && Inflections.OriginsOf(word).Any();

    static string StemOf(string word) =>
        word is [_, _, .., 'E', 'D' or 'R'] or [.., 'I', 'N', 'G'] or [.., 'E', 'S', 'T']
            ? Inflections.OriginsOf(word).FirstOrDefault()?.Word ?? word
            : word;

    // Dialogue overrates chatter and underrates things (ACORN), so the spelling tier has a say too.
    static double Familiarity(string word)
    {
        var spoken = Math.Min(1, Math.Log(1 + SpokenEnglish.Count(word)) / Math.Log(HouseholdCount));
        var written = Spellings.American.GetValueOrDefault(word, 50) switch
        {
            10 => 1,
            20 => 0.85,
            35 => 0.55,
            _ => 0.3,
        };
        return 0.65 * spoken + 0.35 * written;
    }
}
