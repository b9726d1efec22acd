namespace Grove.Content.Levels;

/// <summary>Remembers which answers a run of puzzles has asked for lately.</summary>
public sealed class RecentWords
{
    /// <summary>After this many puzzles a word is fresh again.</summary>
    const int Memory = 30;

    readonly Dictionary<string, int> lastAsked = [];
    int puzzles;

    public void Add(Puzzle puzzle)
    {
        foreach (var word in puzzle.Targets)
            lastAsked[word] = puzzles;
        puzzles++;
    }

    /// <summary>1 for an answer of the last puzzle, falling to 0 for one that is long forgotten.</summary>
    public double Staleness(string word) =>
        lastAsked.TryGetValue(word, out var asked) && puzzles - asked <= Memory ? 1.0 / (puzzles - asked) : 0;
}
