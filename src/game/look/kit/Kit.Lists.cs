namespace Ferngate.Look;

// These have no size of their own: give them one with Sized or Stretched.
public static partial class Kit
{
    /// <summary>A column that scrolls.</summary>
    public static Node Scroll(out ScrollArea area, params IEnumerable<Node> children) =>
        Viewport(Column(children).Padded(Insets.Symmetric(0, Margin)), Axis.Vertical).Out(out area);

    /// <summary>A list or grid of any length whose items are all made by <paramref name="item"/>.</summary>
    public static Node List(out RecyclingList list, Func<Node> item, int columns = 1, float gap = 20) =>
        List(
            list = new(new Template("Item", item))
            {
                Columns = columns,
                Spacing = gap,
                Padding = gap,
            }
        );

    /// <summary>Pages side by side, each the size of the view, of which one at a time comes to rest in it.</summary>
    public static Node Pager(out RecyclingList pager, Func<Node> page) =>
        List(pager = new(new Template("Page", page)) { Snaps = true }, Axis.Horizontal);

    /// <summary>The frame for a list that is set up by hand, such as one with several kinds of item.</summary>
    public static Node List(RecyclingList list, Axis axis = Axis.Vertical) => Viewport(new("Items"), axis).With(list);

    static Node Viewport(Node content, Axis axis) =>
        new Node("Viewport", content).Clipped().With(new ScrollArea(content, axis));
}
