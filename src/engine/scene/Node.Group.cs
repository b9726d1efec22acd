namespace Grove.Engine;

// What a node decides for itself and for everything beneath it.
public sealed partial class Node
{
    /// <summary>Opacity, from 0 to 1. It does not affect the pointer.</summary>
    public float Alpha
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>Cuts everything off at the node's rectangle, with corners of this radius; none cuts nothing.</summary>
    public float? ClipRadius
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Lifts the branch out of the tree's order, and out of any clip above it: higher orders are drawn over lower
    /// ones and get the pointer first. None keeps the parent's order.
    /// </summary>
    public int? SortingOrder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A layout group on the parent leaves this node where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            Parent?.ChildrenChanged();
        }
    }

    public bool IsInteractable => Interactable && Parent?.IsInteractable != false;
}
