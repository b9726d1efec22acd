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
            cellWidth = Math.Min(SideToFillWidth(Columns), SideToFillHeight(Columns, margin: 0));
        }
        else
            cellWidth = Math.Min(roomy, SideToFillWidth(Columns));
    }

    /// <summary>The word slots of each column, from left to right.</summary>
    public IReadOnlyList<int[]> Columns { get; }

    public float cellWidth { get; }

    /// <summary>Cells are square.</summary>
    public float cellHeight => cellWidth;

    public float CellScale => cellWidth / WordBoardList.c_cellMaxWidth;

    public bool IsSingleColumn => Columns.Count == 1;

    /// <summary>A single column stands as high as the board; more stand as high as their rows.</summary>
    public float columnContainerHeight => IsSingleColumn ? room.Y : Span(Columns[0].Length, cellHeight, gaps.Rows);

    public Vector2 RowSize(int slot) => new(Span(lengths[slot], cellWidth, gaps.Letters), cellHeight);

    public Vector2 ColumnSize(int[] slots) => new(RowSize(slots[^1]).X, columnContainerHeight);

    static float Span(int count, float each, float gap) => each * count + gap * (count - 1);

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
