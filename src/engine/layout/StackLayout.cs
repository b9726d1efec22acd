/*
 * Sums the children along the axis, takes the largest across it, then walks an offset on from
 * MakeRoom's corner.
 */
namespace Grove.Engine;

/// <summary>Lines children up, left to right or top to bottom, each at its own size.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var (along, across) = ((int)axis, 1 - (int)axis);
        var content = Vector2.Zero;
        content[along] = children.Sum(child => child.Size[along]) + Spacing * Math.Max(children.Count - 1, 0);
        // Max throws on an empty sequence of floats; DefaultIfEmpty makes it 0.
        content[across] = children.Select(child => child.Size[across]).DefaultIfEmpty().Max();

        var next = MakeRoom(content);
        foreach (var child in children)
        {
            var offset = next;
            // Aligned within the content, not the node: content 100, child 40 and a share of 0.5
            // give 30.
            offset[across] += Align(content - child.Size)[across];
            Place(child, offset);
            next[along] += child.Size[along] + Spacing;
        }
    }
}
