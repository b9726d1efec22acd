/*
 * Strips the quoted examples from a gloss, rejects it if its subject or a word in it is unfit, and
 * shortens what is left. Shortening runs twice: first at marks that only cost an aside, then, for
 * a gloss still far too long, at rougher ones. Both passes share LastBreak, which refuses a cut
 * that would leave a broken phrase.
 */
using System.Text.RegularExpressions;
using Grove.Content.Words;

namespace Grove.Content.Dictionary;

/// <summary>Turns WordNet's glosses into short lines that suit a family game.</summary>
public static partial class Glosses
{
    const int ComfortableLength = 100;
    const int BearableLength = 160;
    const int ShortestCut = 30;

    /// <summary>Where a gloss can end early and lose only an aside.</summary>
    static readonly string[] cleanBreaks = ["; ", ": ", " (", " especially ", " usually ", " typically ", " such as "];

    /// <summary>Where a gloss that is still far too long can end and stay a phrase.</summary>
    static readonly string[] roughBreaks = [", ", " which ", " that ", " having ", " with ", " and "];

    /// <summary>The gloss without its examples, or null if the meaning is unfit to show.</summary>
    public static string? Of(Synset synset)
    {
        // Examples go first, so that a word in a quotation neither condemns the meaning nor counts
        // towards its length.
        var gloss = Examples().Replace(synset.Gloss, "").Replace('`', '\'').Trim();
        var unfit =
            gloss.Length == 0
            || synset.IsMarkedOffensive
            || UnfitMatter().IsMatch(gloss)
            || Word().Matches(gloss).Any(word => WordLists.Blocked.Contains(word.Value.ToUpperInvariant()));
        // A gloss of 150 characters after the first pass stays whole, as the second only starts
        // above 160.
        return unfit
            ? null
            : Shorten(Shorten(gloss, cleanBreaks, ComfortableLength), roughBreaks, BearableLength)
                .TrimEnd(' ', '.', ',', ';', ':');
    }

    static string Shorten(string gloss, string[] breaks, int length)
    {
        // Earlier marks are used up before later ones are tried. With "; " at 40 and 90, a gloss
        // of 120 is cut to 90 and left there. If no break qualifies, it stays too long.
        foreach (var mark in breaks)
        {
            while (gloss.Length > length && LastBreak(gloss, mark) is { } cut)
                gloss = gloss[..cut];
        }
        return gloss;
    }

    static int? LastBreak(string gloss, string mark)
    {
        // Only the last occurrence is considered. A cut inside brackets leaves them unbalanced and
        // is refused, as is one after a word like "of".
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
        @"\b(sexual|sex[ -](act|organ|partner|appeal)|ha(ve|s|ving) sex|homosex|copulat|intercourse|genital|testicle"
            + @"|prostitut|promiscu|erotic|masturbat|seductive|defecat|(retain|eliminate) urine|in the buttocks"
            + @"|(obscene|vulgar|coarse|offensive|disparaging) (term|name|word|slang)|derogatory|ethnic slur"
            + @"|unattractive|effeminate|unassertive|uncomplimentary|Black person|mentally irregular"
            + @"|street name|marijuana|heroin\b|cocaine|(illegal|recreational|takes|induced by) drugs|abbreviation)"
    )]
    private static partial Regex UnfitMatter();
}
