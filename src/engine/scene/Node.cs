namespace Grove.Engine;

/// <summary>
/// One rectangle in the scene tree, carrying components. A node comes alive once it is active and under the
/// <see cref="Stage"/>; a destroyed one can still be touched, to no effect.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Vector2 anchorMin = Anchor.Center,
        anchorMax = Anchor.Center,
        pivot = Anchor.Center,
        anchoredPosition,
        sizeDelta;

    public Node(string name = "", params IEnumerable<Node> children)
    {
        Name = name;
        Add(children);
    }

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>A top-level node with this set survives a scene load.</summary>
    public bool Persistent { get; set; }

    /// <summary>When off, the buttons in this branch still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The pointer passes through this whole branch.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The rectangle stops the pointer even with no handler on it, as a mask or a panel does.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>How far beyond its rectangle the node still catches the pointer.</summary>
    public float PointerMargin { get; set; }

    /// <summary>The node's own switch; see <see cref="IsLive"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.ChildrenChanged();
            RefreshLiveness();
        }
    } = true;

    /// <summary>This node and all above it are active, and it is on the stage.</summary>
    public bool IsLive { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.ChildrenChanged();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Appends children, which keep their local placement.</summary>
    public Node Add(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetParent(this);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or takes it out of the tree.</summary>
    /// <param name="keepWorld">Stay where it is on the screen, at the same size and angle.</param>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        var placement = keepWorld ? WorldPlacement : default;
        var sizeBefore = RawSize;
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.ChildrenChanged();
        if (RawSize != sizeBefore)
            Resized();
        if (keepWorld)
            WorldPlacement = placement;
        RefreshLiveness();
    }

    /// <summary>Whether this is <paramref name="other"/> or lies beneath it.</summary>
    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    /// <summary>This node and all beneath it, depth first, inactive ones included.</summary>
    public IEnumerable<Node> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Ends this node and all beneath it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        var doomed = SelfAndDescendants().ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        RefreshLiveness();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.End();
        Parent?.children.Remove(this);
        Parent?.ChildrenChanged();
        Parent = null;
    }

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;

    internal static Node CreateRoot() => new("Stage") { IsLive = true, SizeDelta = Screen.Size };

    // The whole branch changes state before any component hears, so that a callback sees a finished tree.
    void RefreshLiveness()
    {
        if (IsLive == ShouldLive)
            return;

        List<Component> affected = [];
        SpreadLiveness(affected);
        Screen.Invalidate();
        foreach (var component in affected)
            component.Refresh();
    }

    bool ShouldLive => Active && !IsDestroyed && Parent is { IsLive: true };

    void SpreadLiveness(List<Component> affected)
    {
        if (IsLive == ShouldLive)
            return;
        IsLive = !IsLive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadLiveness(affected);
    }

    void ChildrenChanged()
    {
        Changed();
        Get<LayoutGroup>()?.Invalidate();
    }

    void Changed()
    {
        if (IsLive)
            Screen.Invalidate();
    }

    bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Changed();
        return true;
    }
}
