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

    readonly List<Item> _rowList = [];
    List<Item> items = [];

    // A child that was stretched or narrowed still asks for the size it came with, until somebody else resizes it.
    Dictionary<Node, (Vector2 Given, Vector2 Preferred)> sizes = [];

    /// <summary>The height that the rows need, with the padding.</summary>
    float _layoutHeight;

    public float LayoutHeight => _layoutHeight;

    /// <summary>How many children the row that is being filled has.</summary>
    public int Rows => _rowList.Count;

    public bool IsCenterAlign => Alignment.X == Anchor.Center.X;
    public bool IsRightAlign => Alignment.X == Anchor.Right.X;
    public bool IsMiddleAlign => Alignment.Y == Anchor.Center.Y;
    public bool IsLowerAlign => Alignment.Y == Anchor.Bottom.Y;

    public float GetGreatestMinimumChildWidth() => items.Select(item => item.Preferred.X).DefaultIfEmpty().Max();

    /// <summary>The top of a row that lies this far from the edge at which the rows begin.</summary>
    public float CalculateRowVerticalOffset(float groupHeight, float yOffset, float currentRowHeight) =>
        IsLowerAlign ? groupHeight - yOffset - currentRowHeight
        : IsMiddleAlign ? (groupHeight - _layoutHeight) / 2 + yOffset
        : yOffset;

    /// <summary>Flows the children into rows, and gives the height that takes.</summary>
    /// <param name="layoutInput">Only measure.</param>
    public float SetLayout(float width, bool layoutInput)
    {
        var room = width - Padding.Total.X;
        var (near, far) = IsLowerAlign ? (Padding.Bottom, Padding.Top) : (Padding.Top, Padding.Bottom);
        var (y, used) = (near, 0f);

        // Rows that gather at the bottom are filled from the last child backwards, so that the short row is on top.
        var order = IsLowerAlign ? Enumerable.Reverse(items).ToList() : items;
        foreach (var item in order)
        {
            if (Rows > 0 && used + item.WidthIn(room) > room)
                (y, used) = (y + EndRow(room) + spacingY, 0);
            _rowList.Insert(IsLowerAlign ? 0 : Rows, item);
            used += item.WidthIn(room) + (item == order[^1] ? 0 : spacingX);
        }
        // The last row has no gap after its last child, and of several children it is measured against one gap
        // less: they line up as exactly as the rows above, and a child alone on it stands half a gap off.
        return y + EndRow(Rows > 1 ? room - spacingX : room) + far;

        float EndRow(float available)
        {
            var height = _rowList.Select(item => item.Preferred.Y).DefaultIfEmpty().Max();
            if (!layoutInput)
                LayoutRow(used - spacingX, height, available, CalculateRowVerticalOffset(Node.Height, y, height));
            _rowList.Clear();
            return height;
        }
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        items = [.. children.Select(child => new Item(child, PreferredSize(child)))];
        if (FitWidth)
            Node.Width = GetGreatestMinimumChildWidth() + Padding.Total.X;
        _layoutHeight = SetLayout(Node.Width, layoutInput: true);
        if (FitHeight)
            Node.Height = _layoutHeight;
        SetLayout(Node.Width, layoutInput: false);
        sizes = items.ToDictionary(item => item.Node, item => (item.Node.Size, item.Preferred));
    }

    Vector2 PreferredSize(Node child) =>
        sizes.TryGetValue(child, out var last) && last.Given == child.Size ? last.Preferred : child.Size;

    void LayoutRow(float rowWidth, float rowHeight, float maxWidth, float top)
    {
        var spare = maxWidth - rowWidth;
        var (x, extraWidth, extraGap) = (Padding.Left, 0f, 0f);
        if (childForceExpandWidth)
            extraWidth = spare / Rows;
        else if (expandHorizontalSpacing && Rows > 1)
            extraGap = spare / (Rows - 1);
        else if (IsCenterAlign)
            x += spare / 2;
        else if (IsRightAlign)
            x += spare;

        foreach (var item in _rowList)
        {
            var size = item.Node.Size = new(
                Math.Min(item.Preferred.X + extraWidth, maxWidth),
                childForceExpandHeight ? rowHeight : item.Preferred.Y
            );
            Place(item.Node, new(x, top + Align(new(0, rowHeight - size.Y)).Y));
            x += size.X + spacingX + extraGap;
        }
    }

    readonly record struct Item(Node Node, Vector2 Preferred)
    {
        public float WidthIn(float room) => Math.Min(Preferred.X, room);
    }
}
