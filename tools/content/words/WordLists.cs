namespace Grove.Content.Words;

/// <summary>The editor's own word lists, in upper case like every word in this tool.</summary>
public static class WordLists
{
    /// <summary>Slurs and obscenities, which the game never shows, accepts or defines.</summary>
    public static IReadOnlySet<string> Blocked { get; } =
        Read("blocked").SelectMany(word => new[] { word, word + "S" }).ToHashSet();

    /// <summary>Words that no wheel may be able to spell.</summary>
    public static IReadOnlySet<string> Avoided { get; } = Read("avoided");

    /// <summary>Words that are accepted but never asked for.</summary>
    public static IReadOnlySet<string> Unfit { get; } = Read("unfit");

    /// <summary>Good answers that the frequency rules would pass over.</summary>
    public static IReadOnlySet<string> Welcome { get; } = Read("welcome");

    /// <summary>Words to accept that the spelling lists lack.</summary>
    public static IReadOnlySet<string> Modern { get; } = Read("modern");

    static HashSet<string> Read(string name) =>
        [.. Workspace.ReadLines($"words/lists/{name}.txt").SelectMany(line => line.ToUpperInvariant().Split(' '))];
}
