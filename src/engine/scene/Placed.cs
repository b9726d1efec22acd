namespace Grove.Engine;

/// <summary>A live node as it stands on the screen, with all that it inherits.</summary>
/// <param name="Matrix">From the node's units to the canvas.</param>
public readonly record struct Placed(Node Node, Matrix3x2 Matrix, float Alpha, Cutout Cutout, bool IgnoresPointer)
{
    /// <summary>The part of the node's rectangle that shows, on the canvas.</summary>
    public Box ShownBox => Node.Box.Transformed(Matrix).Intersect(Cutout.Box);

    internal bool CoversScreen =>
        Alpha >= 1
        && Node.Get<Graphic>() is { IsRunning: true, IsOpaque: true }
        && Matrix.M12 == 0
        && Cutout.Radius == 0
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

    internal static void Collect(List<Placed> into)
    {
        List<(int Order, Placed Branch)> lifted = [];
        FindLifted(new(Stage.Root, Matrix3x2.Identity, 1, Cutout.None, false), 0);
        foreach (var (_, branch) in lifted.OrderBy(entry => entry.Order))
            Flatten(branch);

        void FindLifted(in Placed placed, int? order)
        {
            if (order is { } own)
                lifted.Add((own, placed));
            var children = placed.Node.Children;
            for (var i = 0; i < children.Count; i++)
                if (
                    children[i] is { IsLive: true } child
                    && (child.SortingOrder is not null || child.Children.Count > 0)
                )
                    FindLifted(placed.Place(child), child.SortingOrder);
        }

        void Flatten(in Placed placed)
        {
            into.Add(placed);
            var children = placed.Node.Children;
            for (var i = 0; i < children.Count; i++)
                if (children[i] is { IsLive: true, SortingOrder: null } child)
                    Flatten(placed.Place(child));
        }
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
