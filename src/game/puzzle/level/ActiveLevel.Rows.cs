namespace Ferngate.Puzzle;

// Where a word goes on the board as it now stands.
public sealed partial class ActiveLevel
{
    /// <summary>
    /// Walks from a word's own row, past those that others hold, to the row that shows it or the free one that it
    /// sorts into. None if the alphabet leaves it no room.
    /// </summary>
    public int? FindRow(string word, int ownRow)
    {
        var direction = 0;
        for (var row = ownRow; levelData.targetWords.ElementAtOrDefault(row)?.Length == word.Length; row += direction)
        {
            if (Occupant(row, word) is not { } occupant || occupant == word)
                return row;
            var onward = Math.Sign(GetSortedWordIndex(word) - GetSortedWordIndex(occupant));
            if (onward == -direction)
                break;
            direction = onward;
        }
        return null;
    }

    // Revealed letters keep a free row for its target, unless the newcomer begins with them too.
    string? Occupant(int row, string newcomer) =>
        IsRowFilled(row) ? GetPositionWord(row)
        : newcomer.StartsWith(string.Concat(GetHintData(row).indexs), StringComparison.Ordinal) ? null
        : GetTargetWord(row);
}
