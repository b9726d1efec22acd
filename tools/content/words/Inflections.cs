/*
 * Looks a form up in a table of irregular forms, and also strips regular endings to rebuild
 * possible base words. OriginsOf joins both sources and keeps only candidates that WordNet knows
 * as that part of speech, so the stem rules may freely propose words that do not exist. Forms must
 * come in upper case, as the endings, patterns and table keys are.
 */
using System.Text.RegularExpressions;
using static Grove.Content.Words.PartOfSpeech;

namespace Grove.Content.Words;

/// <summary>Traces a form such as RAN, BOXES or WIDER back to the words that it comes from.</summary>
public static partial class Inflections
{
    /// <summary>A word that another is a form of.</summary>
    public sealed record Origin(string Word, PartOfSpeech Part);

    /// <summary>
    /// S stands twice so that BOXES can lead to BOX as a noun and as a verb.
    /// </summary>
    static readonly (string Ending, PartOfSpeech Part)[] endings =
    [
        ("S", Noun),
        ("S", Verb),
        ("ED", Verb),
        ("ING", Verb),
        ("ER", Adjective),
        ("EST", Adjective),
    ];

    /// <summary>
    /// A lookup holds several origins for one form, and gives an empty sequence for a form it
    /// lacks.
    /// </summary>
    static readonly ILookup<string, Origin> irregular = new[] { Noun, Verb, Adjective }
        .SelectMany(part =>
            IrregularLine()
                .Matches(File.ReadAllText(Workspace.Package($"wink-lexicon/src/wn-{Name(part)}-exceptions.js")))
                .Select(line => (Form: Upper(line, "form"), Origin: new Origin(Upper(line, "word"), part)))
        )
        .ToLookup(pair => pair.Form, pair => pair.Origin);

    public static IEnumerable<Origin> OriginsOf(string form) =>
        irregular[form]
            .Concat(RegularOrigins(form))
            .Where(origin => origin.Word != form && WordNet.Knows(origin.Word, origin.Part))
            .Distinct();

    /// <summary>
    /// Also picks the exception file to read, so renaming a member of the enum breaks that loading.
    /// </summary>
    public static string Name(PartOfSpeech part) => part.ToString().ToLowerInvariant();

    /// <summary>
    /// The length test drops one-letter stems, such as the A left of AS.
    /// </summary>
    static IEnumerable<Origin> RegularOrigins(string form) =>
        from rule in endings
        where form.EndsWith(rule.Ending, StringComparison.Ordinal) && !OnlyLooksInflected(form, rule.Ending)
        from word in Stems(form[..^rule.Ending.Length], rule.Ending)
        where word.Length > 1
        select new Origin(word, rule.Part);

    // PASS is no plural, SEED no past tense, and OFFER no more off than anything else.
    static bool OnlyLooksInflected(string form, string ending) =>
        ending switch
        {
            "S" => form.EndsWith("SS", StringComparison.Ordinal),
            "ED" or "ING" => WordNet.Knows(form, Verb),
            _ => WordNet.Knows(form, Verb) || WordNet.SensesOf(form).Any(sense => sense is { Part: Noun, Uses: > 0 }),
        };

    static IEnumerable<string> Stems(string stem, string ending)
    {
        if (ending == "S")
        {
            yield return stem;
            // BOXES leaves BOXE, which gives BOX.
            if (TakesEs().IsMatch(stem))
                yield return stem[..^1];
            if (stem is [.. var start, 'I', 'E'])
                yield return start + "Y";
            yield break;
        }
        // HOPED comes from HOPE: HOP would have doubled its last letter.
        if (!ShortClosedSyllable().IsMatch(stem))
            yield return stem;
        yield return stem + "E";
        // RUNNING leaves RUNN, which gives RUN.
        if (stem is [.., var before, var last] && before == last)
            yield return stem[..^1];
        // TRIED leaves TRI, which gives TRY.
        if (stem is [.., 'I'])
            yield return stem[..^1] + "Y";
    }

    static string Upper(Match line, string group) => line.Groups[group].Value.ToUpperInvariant();

    [GeneratedRegex(@"^exceptions\.(?<form>[a-z]+) = '?(?<word>[a-z]+)", RegexOptions.Multiline)]
    private static partial Regex IrregularLine();

    [GeneratedRegex("(S|X|Z|CH|SH|O)E$")]
    private static partial Regex TakesEs();

    /// <summary>
    /// W, X and Y are left out because they do not double: PLAYED must still give PLAY.
    /// </summary>
    [GeneratedRegex("^[^AEIOU]*[AEIOU][^AEIOUWXY]$")]
    private static partial Regex ShortClosedSyllable();
}
