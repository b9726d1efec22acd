using System.Text.RegularExpressions;
using Grove.Content.Words;

namespace Grove.Content.Dictionary;

/// <summary>Turns WordNet's glosses into short lines that suit a family game.</summary>
public static partial class Glosses
{
    const int ComfortableLength = 100;
    const int ShortestCut = 30;

    /// <summary>Where a long gloss can end early and still make sense, the cleanest break first.</summary>
    static readonly string[] Breaks = ["; ", ": ", " (", " especially ", " usually ", " typically ", " such as ", ", "];

    /// <summary>The gloss without its examples, or null if the meaning is unfit to show.</summary>
    public static string? Of(Synset synset)
    {
        var gloss = Examples().Replace(synset.Gloss, "").Replace('`', '\'').Trim();
        var unfit =
            gloss.Length == 0
            || synset.IsMarkedOffensive
            || UnfitMatter().IsMatch(gloss)
            || Word().Matches(gloss).Any(word => WordLists.Blocked.Contains(word.Value.ToUpperInvariant()));
        return unfit ? null : Shorten(gloss).TrimEnd(' ', '.', ',', ';', ':');
    }

    static string Shorten(string gloss)
    {
        foreach (var mark in Breaks)
        {
            while (gloss.Length > ComfortableLength && LastBreak(gloss, mark) is { } cut)
                gloss = gloss[..cut];
        }
        return gloss;
    }

    static int? LastBreak(string gloss, string mark)
    {
        var at = gloss.LastIndexOf(mark, StringComparison.Ordinal);
        var kept = gloss.AsSpan(0, Math.Max(at, 0));
        return at >= ShortestCut && kept.Count('(') == kept.Count(')') && !Dangling().IsMatch(kept) ? at : null;
    }

    [GeneratedRegex("""[;:,]?\s*(e\.g\.,? )?".*$""")]
    private static partial Regex Examples();

    [GeneratedRegex(@"\b(and|or|but|a|an|the|of|is|are|that|which|with|in|for|to|by|as)$")]
    private static partial Regex Dangling();

    [GeneratedRegex("[A-Za-z]+")]
    private static partial Regex Word();

    [GeneratedRegex(
        @"\b(sexual|sex (act|organ|partner|appeal)|ha(ve|s|ving) sex|homosex|copulat|intercourse|genital|prostitut|promiscu|erotic|masturbat|testicle|"
            + @"obscene (term|word)|vulgar (slang|term)|offensive (term|name|word|slang)|derogatory|disparaging (term|name)|ethnic slur|"
            + @"unattractive|effeminate|unassertive|uncomplimentary|Black person|street name|marijuana|heroin\b|cocaine|abbreviation)"
    )]
    private static partial Regex UnfitMatter();
}
