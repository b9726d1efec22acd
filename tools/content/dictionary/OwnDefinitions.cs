namespace Grove.Content.Dictionary;

/// <summary>The definitions that we wrote, for words that WordNet lacks or explains badly.</summary>
public static class OwnDefinitions
{
    const double FirstWeight = 10;

    static readonly ILookup<string, string[]> Lines = Workspace
        .ReadLines("dictionary/definitions.txt")
        .Select(line => line.Split(" | "))
        .ToLookup(fields => fields[0].ToUpperInvariant());

    public static IEnumerable<string> Words => Lines.Select(lines => lines.Key);

    public static Meaning[] Of(string word) =>
        [.. Lines[word].Select((fields, at) => new Meaning(fields[1], fields[2], FirstWeight - at))];
}
