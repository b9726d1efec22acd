namespace Ferngate.Puzzle;

// The rows of one length stand in alphabetical order, so each accepts the words that sort after the target above it
// and up to its own. The last of them takes all the rest.
public sealed partial class ActiveLevel
{
    /// <summary>The row that a word belongs to, or -1.</summary>
    public int GetPosition(string word) => _wordGroups.FindIndex(slot => slot.Contains(word));

    /// <summary>A word's place among all that the board accepts, from the top row down, or -1.</summary>
    public int GetSortedWordIndex(string word) => _sortWords.IndexOf(word);

    public string GetSortedWord(int index) => _sortWords[index];

    public int GetSortedWordCount() => _sortWords.Count;

    /// <summary>Whether it is on the level's bonus list, in any case.</summary>
    public bool IsBonusWord(string word) =>
        levelData.bonusWords.Contains(word, StringComparer.CurrentCultureIgnoreCase);

    List<string> CreateSortWords() => [.. _wordGroups.SelectMany(slot => slot)];

    static List<List<string>> CreateGroupWords(LevelData level)
    {
        var targets = level.targetWords;
        List<string> all = [.. targets, .. level.optionalWords];
        all.Sort(StringComparer.Ordinal);
        List<List<string>> slots = [];
        for (int row = 0, start = 0; row < targets.Count; row++)
        {
            var words = all.FindAll(word => word.Length == targets[row].Length);
            var isLastOfLength = row + 1 == targets.Count || targets[row + 1].Length != targets[row].Length;
            var end = isLastOfLength ? words.Count : words.IndexOf(targets[row]) + 1;
            slots.Add([.. words.Take(start..end)]);
            start = isLastOfLength ? 0 : end;
        }
        return slots;
    }
}
