namespace Grove.Engine;

/// <summary>Places its node's active children whenever they or the node change shape.</summary>
public abstract class LayoutGroup : Component
{
    static readonly WorldLocal<Queue<LayoutGroup>> pending = new(() => new());
    static readonly WorldLocal<bool> isArranging = new();

    bool isPending;

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather in spare room; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The node takes the width of its content.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The node takes the height of its content.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Once frozen, it leaves its children where its last arrangement put them, even one that was still due.</summary>
    public bool IsFrozen
    {
        get => !Enabled;
        set
        {
            ArrangePending();
            Enabled = !value;
            Invalidate();
        }
    }

    public void Invalidate()
    {
        if (isPending || !IsAttached)
            return;
        isPending = true;
        pending.Value.Enqueue(this);
        if (IsRunning)
            Screen.Invalidate();
    }

    protected abstract void Arrange(IReadOnlyList<Node> children);

    protected override void OnResized() => Invalidate();

    protected override void OnEnable() => Invalidate();

    protected void Change<T>(ref T field, T value)
    {
        field = value;
        Invalidate();
    }

    /// <summary>Fits the node to its content where asked, and gives the content's offset from the top left.</summary>
    protected Vector2 MakeRoom(Vector2 content)
    {
        var needed = content + Padding.Total;
        if (FitWidth)
            Node.Width = needed.X;
        if (FitHeight)
            Node.Height = needed.Y;
        return new Vector2(Padding.Left, Padding.Top) + Align(Node.Size - needed);
    }

    /// <summary>The share of spare room that goes to the left and above.</summary>
    protected Vector2 Align(Vector2 spare) => spare * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top left corner this far right of and below the node's.</summary>
    protected void Place(Node child, Vector2 offset)
    {
        var (own, theirs) = (Node.Box, child.Box);
        child.LocalPosition = new(own.Min.X + offset.X - theirs.Min.X, own.Max.Y - offset.Y - theirs.Max.Y);
    }

    // A group that resizes invalidates the one around it, so nested groups settle in a few turns.
    internal static void ArrangePending()
    {
        var queue = pending.Value;
        if (isArranging.Value || queue.Count == 0)
            return;

        isArranging.Value = true;
        while (queue.TryDequeue(out var group))
        {
            if (group is { Enabled: true, IsDestroyed: false })
                Log.Guard(group, static it => it.Arrange([.. it.Node.Children.Where(TakesPart)]));
            group.isPending = false;
        }
        isArranging.Value = false;
    }

    static bool TakesPart(Node child) => child is { Active: true, IgnoresLayout: false };
}
