namespace Grove.Engine;

/// <summary>
/// A list, grid or pager of any length that keeps only the items in view, or near it, reusing those that leave it. It fills the
/// content of the <see cref="ScrollArea"/> on its node. An item has the size that its template gives it.
/// </summary>
public sealed partial class RecyclingList(params IReadOnlyList<Template> templates) : Component
{
    readonly Dictionary<Template, Shelf> shelves = [];
    readonly Dictionary<int, Node> shown = [];
    Shelf[] shelfOfItem = [];
    float[] rowStarts = [0];
    Action<int, Node>? bind;

    /// <summary>An item has left the view and may be reused.</summary>
    public event Action<Node>? Recycled;

    /// <summary>Raised with <see cref="NearestIndex"/> whenever it changes, and once when a list with items is shown.</summary>
    public event Action<int>? NearestChanged;

    /// <summary>How many items stand side by side across the direction of scrolling.</summary>
    public int Columns { get; init; } = 1;
    public float Spacing { get; init; }

    /// <summary>
    /// How far beyond either end of the view items are kept, in lengths of the view: set up before they come into it,
    /// they are painted out of sight and show at once.
    /// </summary>
    public float LookAhead { get; init; }

    /// <summary>The room before the first item and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>The list is a pager: it always comes to rest with an item at the start of the view.</summary>
    public bool Snaps { get; init; }

    public int Count => shelfOfItem.Length;

    /// <summary>The item nearest to the start of the view, or -1 in an empty list.</summary>
    public int NearestIndex { get; private set; } = -1;

    public ScrollArea Area => field ??= Listen(Node.Require<ScrollArea>());

    /// <summary>The items that exist now, by index.</summary>
    public IReadOnlyDictionary<int, Node> Shown => shown;

    /// <summary>Shows <paramref name="count"/> items from the start.</summary>
    /// <param name="fill">Sets up the item of an index each time it comes into view.</param>
    /// <param name="templateOf">Names the template for an index; without it, all use the first.</param>
    public void Show(int count, Action<int, Node> fill, Func<int, string>? templateOf = null)
    {
        RecycleWhere(_ => true);
        bind = fill;
        shelfOfItem = [.. Enumerable.Range(0, count).Select(index => ShelfFor(templateOf?.Invoke(index)))];
        MeasureRows();
        NearestIndex = -1;
        JumpTo(0);
    }

    /// <summary>Sets the items in view up again.</summary>
    public void Rebind()
    {
        foreach (var (index, item) in shown.ToList())
            bind!(index, item);
    }

    /// <summary>Puts an item at the start of the view, at once.</summary>
    public void JumpTo(int index)
    {
        Area.Offset = OffsetOf(index);
        FollowView();
    }

    protected override void OnResized()
    {
        if (bind is not null)
            FollowView();
    }

    ScrollArea Listen(ScrollArea area)
    {
        area.Scrolled += FollowView;
        area.DragEnded += SnapAfterDrag;
        return area;
    }

    Shelf ShelfFor(string? name)
    {
        var template = name is null ? templates[0] : templates.First(it => it.Name == name);
        return shelves.TryGetValue(template, out var shelf) ? shelf : shelves[template] = new(template);
    }

    void MeasureRows()
    {
        var along = (int)Area.Axis;
        List<float> starts = [Padding];
        foreach (var row in shelfOfItem.Chunk(Columns))
            starts.Add(starts[^1] + row.Max(shelf => shelf.ItemSize[along]) + Spacing);
        rowStarts = [.. starts];
        Area.Content.Size = Node.Size.WithElement(along, starts[^1] - Spacing + Padding);
    }

    float OffsetOf(int index) => rowStarts[Math.Clamp(index / Columns, 0, rowStarts.Length - 1)] - Padding;

    void FollowView()
    {
        var ahead = LookAhead * Area.ViewLength;
        var (from, to) = (Area.Offset - ahead, Area.Offset + Area.ViewLength + ahead);
        RecycleWhere(index => !IsInView(index));
        for (var index = 0; index < Count; index++)
            if (IsInView(index) && !shown.ContainsKey(index))
                Bring(index);
        FindNearest();

        bool IsInView(int index) => rowStarts[index / Columns] < to && rowStarts[index / Columns + 1] > from;
    }

    void Bring(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        var (along, across) = ((int)Area.Axis, 1 - (int)Area.Axis);
        var size = shelfOfItem[index].ItemSize;
        var centre = Vector2.Zero;
        centre[along] = rowStarts[row] + size[along] / 2;
        centre[across] = (column - (Columns - 1) / 2f) * (size[across] + Spacing);

        var item = shown[index] = shelfOfItem[index].Take();
        item.Pivoted(Anchor.Center).At(Area.Content.Pivot, centre.X, -centre.Y).SetParent(Area.Content);
        item.Active = true;
        bind!(index, item);
    }

    void RecycleWhere(Func<int, bool> leaves)
    {
        foreach (var (index, item) in shown.Where(entry => leaves(entry.Key)).ToList())
        {
            shown.Remove(index);
            Recycled?.Invoke(item);
            shelfOfItem[index].Return(item);
        }
    }

    /// <summary>The spare items of one template.</summary>
    sealed class Shelf
    {
        readonly Template template;
        readonly Stack<Node> spare = new();

        public Shelf(Template template)
        {
            this.template = template;
            spare.Push(template.Build());
            ItemSize = spare.Peek().Size;
        }

        public Vector2 ItemSize { get; }

        public Node Take() => spare.TryPop(out var item) ? item : template.Build();

        public void Return(Node item) => spare.Push(item.Hidden());
    }
}
