namespace Grove.Content.Dictionary;

/// <summary>The definitions that we wrote, for words that WordNet lacks or explains badly.</summary>
public static class OwnDefinitions
{
    const double FirstWeight = 10;

    static readonly ILookup<string, string[]> lines = Workspace
        .ReadLines("dictionary/definitions.txt")
        .Select(line => line.Split(" | "))
        .ToLookup(fields => fields[0].ToUpperInvariant());

    public static IEnumerable<string> Words => lines.Select(entry => entry.Key);

    public static Meaning[] Of(string word) =>
        [.. lines[word].Select((fields, at) => new Meaning(fields[1], fields[2], FirstWeight - at))];
}
