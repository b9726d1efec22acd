namespace Ferngate.Puzzle;

/// <summary>How a level's words are shared out among columns, and how large that lets a cell be.</summary>
public sealed class BoardPlan
{
    const int MayTakeTwoColumns = 6,
        TakesTwoColumns = 10,
        TakesThreeColumns = 19;

    readonly IReadOnlyList<int> lengths;
    readonly Vector2 room;
    readonly BoardGaps gaps;

    /// <param name="lengths">The words' letter counts, shortest first.</param>
    public BoardPlan(IReadOnlyList<int> lengths, Vector2 room, BoardGaps gaps)
    {
        (this.lengths, this.room, this.gaps) = (lengths, room, gaps);
        Columns = Split(
            lengths.Count >= TakesThreeColumns ? 3
            : lengths.Count >= TakesTwoColumns ? 2
            : 1
        );
        if (lengths.Count == 0)
            return;

        var roomy = Math.Min(WordBoardList.c_cellMaxHeight, SideToFillHeight(Columns, margin: gaps.Rows));
        if (lengths.Count is >= MayTakeTwoColumns and < TakesTwoColumns && roomy < SideToFillWidth(Split(2)))
        {
            Columns = Split(2);
            CellSide = Math.Min(SideToFillWidth(Columns), SideToFillHeight(Columns, margin: 0));
        }
        else
            CellSide = Math.Min(roomy, SideToFillWidth(Columns));
    }

    /// <summary>The word slots of each column, from left to right.</summary>
    public IReadOnlyList<int[]> Columns { get; }

    public float CellSide { get; }

    public float CellScale => CellSide / WordBoardList.c_cellMaxWidth;

    public bool IsSingleColumn => Columns.Count == 1;

    public Vector2 RowSize(int slot) => new(Span(lengths[slot], gaps.Letters), CellSide);

    public Vector2 ColumnSize(int[] slots) =>
        new(RowSize(slots[^1]).X, IsSingleColumn ? room.Y : Span(Columns[0].Length, gaps.Rows));

    float Span(int cells, float gap) => CellSide * cells + gap * (cells - 1);

    // The words left over go to the columns on the left.
    int[][] Split(int count)
    {
        var (each, spare) = Math.DivRem(lengths.Count, count);
        return
        [
            .. Enumerable
                .Range(0, Math.Min(count, lengths.Count))
                .Select(column =>
                    Enumerable.Range(column * each + Math.Min(column, spare), each + (column < spare ? 1 : 0)).ToArray()
                ),
        ];
    }

    float SideToFillWidth(IReadOnlyList<int[]> columns)
    {
        var cells = columns.Sum(slots => lengths[slots[^1]]);
        return (room.X - gaps.Letters * (cells - columns.Count) - gaps.Columns * (columns.Count - 1)) / cells;
    }

    float SideToFillHeight(IReadOnlyList<int[]> columns, float margin)
    {
        var rows = columns[0].Length;
        return (room.Y - 2 * margin - gaps.Rows * (rows - 1)) / rows;
    }
}

/// <summary>The room between two letters, two rows and two columns of the board.</summary>
public readonly record struct BoardGaps(float Letters, float Rows, float Columns);
