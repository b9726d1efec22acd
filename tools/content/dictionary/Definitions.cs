using Grove.Content.Words;

namespace Grove.Content.Dictionary;

/// <summary>Chooses what the dictionary says about a word.</summary>
public static class Definitions
{
    const int MostMeanings = 3;

    /// <summary>About this share of a word's uses falls to any one of its forms.</summary>
    const double ShareOfAForm = 1 / 3.0;

    /// <summary>Lets a form lead a rare sense that happens to be spelled the same.</summary>
    const double HeadStartOfAForm = 0.5;

    /// <summary>Up to three lines, the commonest meaning first.</summary>
    public static string[] Of(string word)
    {
        var meanings = OwnDefinitions.Of(word) is [_, ..] own ? own : AsAForm(word).Concat(Senses.Of(word));
        return [.. Shortlist(meanings).Select(meaning => meaning.ToString())];
    }

    /// <summary>Shows each part of speech that is in real use before a second sense of any.</summary>
    static IEnumerable<Meaning> Shortlist(IEnumerable<Meaning> meanings)
    {
        var ranked = meanings.OrderByDescending(meaning => meaning.Weight).DistinctBy(meaning => meaning.Text).ToList();
        var leaders = ranked.DistinctBy(meaning => meaning.Part).Where(meaning => meaning.Weight >= 1);
        return leaders.Union(ranked).Take(MostMeanings).OrderBy(ranked.IndexOf);
    }

    static IEnumerable<Meaning> AsAForm(string word) =>
        from origin in Inflections.OriginsOf(word)
        where
            !WordLists.Blocked.Contains(origin.Word)
            && (origin.Word.Length < Letters.ShortestWord || Spellings.Accepted.Contains(origin.Word))
        let part = Inflections.Name(origin.Part)
        let meaning = Commonest(OwnDefinitions.Of(origin.Word), part) ?? Commonest(Senses.Of(origin.Word), part)
        // Any noun has a plural, but only a verb in real use is worth a line beside one.
        where meaning is not null && (meaning.Weight >= 1 || origin == Inflections.OriginsOf(word).First())
        select new Meaning(
            part,
            $"{NameOfForm(word, origin.Part)} of {origin.Word}: {meaning.Text}",
            meaning.Weight * ShareOfAForm + HeadStartOfAForm
        );

    static Meaning? Commonest(IEnumerable<Meaning> meanings, string part) =>
        meanings.Where(meaning => meaning.Part == part).MaxBy(meaning => meaning.Weight);

    static string NameOfForm(string word, PartOfSpeech part) =>
        (part, word) switch
        {
            (PartOfSpeech.Noun, _) => "plural",
            (PartOfSpeech.Verb, [.., 'S'] or [.., 'I', 'N', 'G']) => "form",
            (PartOfSpeech.Verb, _) => "past form",
            (_, [.., 'S', 'T']) => "superlative",
            _ => "comparative",
        };
}
