namespace Ferngate.Puzzle;

/// <summary>Sets its children like the words of a paragraph: left to right, on a new row whenever one is full.</summary>
public sealed class UIWordsLayoutGroup : LayoutGroup
{
    public float spacingX,
        spacingY;

    /// <summary>A row's spare width goes into the gaps between its children.</summary>
    public bool expandHorizontalSpacing;

    /// <summary>A row's spare width goes into its children.</summary>
    public bool childForceExpandWidth;

    /// <summary>Every child is as tall as its row.</summary>
    public bool childForceExpandHeight;

    // A child that was stretched or narrowed still asks for the size it came with, until somebody else resizes it.
    Dictionary<Node, (Vector2 Given, Vector2 Preferred)> _sizes = [];

    /// <summary>The height that the rows need, with the padding.</summary>
    public float LayoutHeight { get; private set; }

    public bool IsLowerAlign => Alignment.Y == Anchor.Bottom.Y;

    float WorkingWidth => Node.Width - Padding.Total.X;

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        List<Item> items = [.. children.Select(child => new Item(child, PreferredSize(child)))];
        var rows = BreakIntoRows(items);
        var height = rows.Sum(HeightOf) + spacingY * Math.Max(rows.Count - 1, 0);
        LayoutHeight = height + Padding.Total.Y;

        var top = MakeRoom(new(WorkingWidth, height)).Y;
        foreach (var row in rows)
        {
            LayoutRow(row, top);
            top += HeightOf(row) + spacingY;
        }
        _sizes = items.ToDictionary(item => item.Node, item => (item.Node.Size, item.Preferred));
    }

    static float HeightOf(List<Item> row) => row.Max(item => item.Preferred.Y);

    float WidthOf(Item item) => Math.Min(item.Preferred.X, WorkingWidth);

    Vector2 PreferredSize(Node child) =>
        _sizes.TryGetValue(child, out var last) && last.Given == child.Size ? last.Preferred : child.Size;

    // Rows that gather at the bottom are filled from the last child backwards, so that the short row is on top.
    List<List<Item>> BreakIntoRows(IEnumerable<Item> items)
    {
        List<List<Item>> rows = [];
        var used = float.PositiveInfinity;
        foreach (var item in IsLowerAlign ? items.Reverse() : items)
        {
            if (used + WidthOf(item) > WorkingWidth)
            {
                rows.Add([]);
                used = 0;
            }
            rows[^1].Add(item);
            used += WidthOf(item) + spacingX;
        }
        if (IsLowerAlign)
        {
            rows.Reverse();
            rows.ForEach(row => row.Reverse());
        }
        return rows;
    }

    void LayoutRow(List<Item> row, float top)
    {
        var rowHeight = HeightOf(row);
        var spare = WorkingWidth - row.Sum(WidthOf) - spacingX * (row.Count - 1);
        var (x, extraWidth, extraGap) = (Padding.Left, 0f, 0f);
        if (childForceExpandWidth)
            extraWidth = spare / row.Count;
        else if (expandHorizontalSpacing && row.Count > 1)
            extraGap = spare / (row.Count - 1);
        else
            x += Align(new(spare, 0)).X;

        foreach (var item in row)
        {
            var size = item.Node.Size = new(
                WidthOf(item) + extraWidth,
                childForceExpandHeight ? rowHeight : item.Preferred.Y
            );
            Place(item.Node, new(x, top + Align(new(0, rowHeight - size.Y)).Y));
            x += size.X + spacingX + extraGap;
        }
    }

    readonly record struct Item(Node Node, Vector2 Preferred);
}
