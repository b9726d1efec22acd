using Grove.Content.Words;

namespace Grove.Content.Dictionary;

/// <summary>Weighs a word's WordNet senses by how likely a player is to have them in mind.</summary>
public static class Senses
{
    const int People = 18;
    const double ThingBonus = 1.6;

    /// <summary>Animals, artefacts, the body, food, natural objects and plants: what a bare word suggests.</summary>
    static readonly int[] things = [5, 6, 8, 13, 17, 20];

    public static IEnumerable<Meaning> Of(string word) =>
        from sense in WordNet.SensesOf(word)
        let synset = WordNet.SynsetOf(sense)
        where !IsFarFetched(sense) && !IsSlangForSomethingBlocked(sense, synset)
        let gloss = Glosses.Of(synset)
        where gloss is not null
        select new Meaning(Inflections.Name(sense.Part), gloss, Weight(sense));

    // A later sense for a person is nearly always a name to call them, and a known noun's verb a curiosity.
    static bool IsFarFetched(WordNet.Sense sense) =>
        sense switch
        {
            { Topic: People, Rank: > 1, Uses: 0 } => WordNet.SensesOf(sense.Word).Any(other => other.Topic != People),
            { Part: PartOfSpeech.Verb, Rank: > 1, Uses: 0 } => WordNet
                .SensesOf(sense.Word)
                .Any(other => other.Uses > 0),
            _ => false,
        };

    static bool IsSlangForSomethingBlocked(WordNet.Sense sense, Synset synset) =>
        sense.Rank > 1 && synset.Words.Any(other => WordLists.Blocked.Contains(other.ToUpperInvariant()));

    // The fraction orders the senses that the sample texts never met: first senses first, and nouns before verbs.
    static double Weight(WordNet.Sense sense) =>
        (sense.Uses + 0.3 / sense.Rank - 0.01 * (int)sense.Part) * (things.Contains(sense.Topic) ? ThingBonus : 1);
}
