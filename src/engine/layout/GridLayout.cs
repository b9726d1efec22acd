/*
 * Arrange sizes the whole grid, has MakeRoom return its corner, then places each child by its
 * index.
 */
namespace Grove.Engine;

/// <summary>Centres children in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : LayoutGroup
{
    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var step = cell + Spacing;
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (children.Count + columns - 1) / columns;
        // Without children the height would be minus the spacing, hence the Max.
        var corner = MakeRoom(Vector2.Max(step * new Vector2(columns, rows) - Spacing, Vector2.Zero));
        foreach (var (index, child) in children.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            Place(child, corner + step * new Vector2(column, row) + (cell - child.Size) / 2);
        }
    }
}
