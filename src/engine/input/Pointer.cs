namespace Grove.Engine;

/// <summary>The one pointer. Whoever it goes down on keeps it until it is released.</summary>
public static class Pointer
{
    // A press may wobble this far before a list takes it away from a button.
    const float DragThreshold = 10;

    static readonly WorldLocal<Held> state = new(() => new());

    static Held S => state.Value;

    /// <summary>The topmost node that catches the pointer at a point of the canvas.</summary>
    public static Node? HitTest(Vector2 point)
    {
        // A list kept for the next test, and emptied after each, so that it holds on to no node.
        var all = S.Placed;
        Placed.Collect(all);
        var hit = all.FindLastIndex(placed => Catches(placed, point)) is var at and >= 0 ? all[at].Node : null;
        all.Clear();
        return hit;
    }

    internal static void Press(Vector2 point)
    {
        Release();
        (S.IsDown, S.Position, S.PressPosition) = (true, point, point);
        var hit = HitTest(point);
        if (Keyboard.Focused is { } field && hit?.IsWithin(field.Node) != true)
            field.EndEditing();
        S.Pressed = PressTarget(hit);
        S.Dragged = Nearest(hit, Has<IDragHandler>);
        Send<IPressHandler>(S.Pressed, handler => handler.OnPointerDown(Event()));
    }

    internal static void Move(Vector2 point)
    {
        if (!S.IsDown || S.Dragged is null)
        {
            S.Position = point;
            return;
        }
        if (!S.IsDragging && S.Dragged != S.Pressed && Vector2.Distance(point, S.PressPosition) < DragThreshold)
            return;

        var moved = Event(point - S.Position) with { Position = S.Position = point };
        if (!S.IsDragging)
        {
            S.IsDragging = true;
            if (S.Dragged != S.Pressed)
                LetGoOfPressed();
            Send<IDragHandler>(S.Dragged, handler => handler.OnBeginDrag(moved));
        }
        Send<IDragHandler>(S.Dragged, handler => handler.OnDrag(moved));
    }

    internal static void Release(bool mayClick = false)
    {
        var clicked =
            mayClick && S.Pressed is not null && PressTarget(HitTest(S.Position)) == S.Pressed ? S.Pressed : null;
        var dropped = S.IsDragging ? S.Dragged : null;
        (S.IsDown, S.IsDragging, S.Dragged) = (false, false, null);
        LetGoOfPressed();
        Send<IClickHandler>(clicked, handler => handler.OnPointerClick(Event()));
        Send<IDragHandler>(dropped, handler => handler.OnEndDrag(Event()));
    }

    internal static void Scroll(Vector2 point, float notches) =>
        Send<IScrollHandler>(Nearest(HitTest(point), Has<IScrollHandler>), handler => handler.OnScroll(notches));

    static void LetGoOfPressed()
    {
        var node = S.Pressed;
        S.Pressed = null;
        Send<IPressHandler>(node, handler => handler.OnPointerUp(Event()));
    }

    static PointerEvent Event(Vector2 delta = default) => new(S.Position, delta, S.PressPosition);

    static bool Catches(in Placed placed, Vector2 point) =>
        !placed.IgnoresPointer
        && (placed.Node.BlocksPointer || Has<IPointerHandler>(placed.Node))
        && placed.Cutout.Box.Contains(point)
        && Matrix3x2.Invert(placed.Matrix, out var toLocal)
        && placed.Node.Box.Grown(placed.Node.PointerMargin).Contains(Vector2.Transform(point, toLocal));

    static Node? PressTarget(Node? hit) => Nearest(hit, node => Has<IPressHandler>(node) || Has<IClickHandler>(node));

    static Node? Nearest(Node? node, Func<Node, bool> matches) =>
        node is null || matches(node) ? node : Nearest(node.Parent, matches);

    static bool Has<T>(Node node) => node.Components.Any(component => component is T && component.IsRunning);

    // A handler hidden in the middle of a press still hears its end, or it would stay pressed for ever.
    static void Send<T>(Node? node, Action<T> message)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
            if (component is T handler && component is { Enabled: true, IsDestroyed: false })
                Log.Guard(handler, message);
    }

    sealed class Held
    {
        public Node? Pressed,
            Dragged;
        public Vector2 Position,
            PressPosition;
        public bool IsDown,
            IsDragging;
        public readonly List<Placed> Placed = [];
    }
}
