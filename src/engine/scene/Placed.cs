namespace Grove.Engine;

/// <summary>A live node as it stands on the screen, with all that it inherits.</summary>
/// <param name="Matrix">From the node's units to the canvas.</param>
public readonly record struct Placed(Node Node, Matrix3x2 Matrix, float Alpha, Cutout Cutout, bool IgnoresPointer)
{
    /// <summary>The part of the node's rectangle that shows, on the canvas.</summary>
    public Box ShownBox => Node.Box.Transformed(Matrix).Intersect(Cutout.Box);

    // The cheap tests first: the renderer asks it of every node in every drawing.
    internal bool CoversScreen =>
        Alpha >= 1
        && Matrix.M12 == 0
        && Cutout.Radius == 0
        && Node.Get<Graphic>() is { IsRunning: true, IsOpaque: true }
        && ShownBox.Size == Screen.Size;

    /// <summary>Every live node, from the back to the front.</summary>
    public static List<Placed> All()
    {
        List<Placed> all = [];
        Collect(all);
        return all;
    }

    /// <summary>The live nodes that no opaque picture hides, from the back to the front.</summary>
    public static List<Placed> Uncovered()
    {
        var all = All();
        return all[FirstUncovered(all)..];
    }

    internal static int FirstUncovered(List<Placed> all) =>
        Math.Max(0, all.FindLastIndex(placed => placed.CoversScreen));

    // The branches with an order of their own, kept for the next collection on the same thread: one runs every frame.
    [ThreadStatic]
    static List<(int Order, int Found, Placed Branch)>? lifted;

    internal static void Collect(List<Placed> into)
    {
        var branches = lifted ??= [];
        branches.Clear();
        FindLifted(new(Stage.Root, Matrix3x2.Identity, 1, Cutout.None, false), 0);
        // In their order, and those of the same order as they were found.
        branches.Sort(static (one, other) => (one.Order, one.Found).CompareTo((other.Order, other.Found)));
        foreach (var (_, _, branch) in branches)
            branch.Flatten(into);
        branches.Clear();

        void FindLifted(in Placed placed, int? order)
        {
            if (order is { } own)
                branches.Add((own, branches.Count, placed));
            var children = placed.Node.Children;
            for (var i = 0; i < children.Count; i++)
                if (
                    children[i] is { IsLive: true } child
                    && (child.SortingOrder is not null || child.Children.Count > 0)
                )
                    FindLifted(placed.Place(child), child.SortingOrder);
        }
    }

    /// <summary>
    /// A branch on its own, as <paramref name="matrix"/> places its root: unfaded and cut only by its own clips, with
    /// nothing lifted out of it.
    /// </summary>
    internal static void CollectBranch(Node root, in Matrix3x2 matrix, List<Placed> into)
    {
        var cutout = Cutout.Everywhere;
        if (root.ClipRadius is { } radius)
            cutout = cutout.Within(root.Box.Transformed(matrix), radius * Math.Abs(matrix.M11));
        new Placed(root, matrix, 1, cutout, false).Flatten(into);
    }

    /// <summary>Whether a live node is drawn in the branch of <paramref name="root"/>: beneath it and not lifted out.</summary>
    internal static bool IsInBranch(Node node, Node root)
    {
        for (Node? step = node; step != root; step = step.Parent)
            if (step is null || step.SortingOrder is not null)
                return false;
        return true;
    }

    void Flatten(List<Placed> into)
    {
        into.Add(this);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i] is { IsLive: true, SortingOrder: null } child)
                Place(child).Flatten(into);
    }

    Placed Place(Node child)
    {
        var matrix = child.LocalMatrix * Matrix;
        var cutout = child.SortingOrder is null ? Cutout : Cutout.None;
        if (child.ClipRadius is { } radius)
            cutout = cutout.Within(child.Box.Transformed(matrix), radius * Math.Abs(matrix.M11));
        return new(child, matrix, Alpha * child.Alpha, cutout, IgnoresPointer || child.IgnoresPointer);
    }
}
