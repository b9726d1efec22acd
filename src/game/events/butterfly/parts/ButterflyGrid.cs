using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

/// <summary>The grid of the collection and of the in-use picker: three butterflies to a row, centred.</summary>
public static class ButterflyGrid
{
    public const int Columns = 3;

    /// <summary>It fills its parent, which the three columns share.</summary>
    public static Node SetupGridView(out RecyclingList gridView, Func<Node> cell, float gap) =>
        List(out gridView, cell, Columns, gap);
}
