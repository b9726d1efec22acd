namespace Ferngate.Toolkit;

/// <summary>A scroll area that hands a drag across its own axis to the one it lies in.</summary>
public sealed class UIScrollRect(Node content, Axis axis = Axis.Vertical) : ScrollArea(content, axis)
{
    UIScrollRect? _parentScrollRect;
    Axis _beginDragDirection = axis;

    /// <summary>The outer area, if the last drag was its own.</summary>
    UIScrollRect? Outer => _beginDragDirection == Axis ? null : _parentScrollRect;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        _beginDragDirection = Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y) ? Axis.Horizontal : Axis.Vertical;
        if (Outer is { } outer)
            outer.OnBeginDrag(pointer);
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (Outer is { } outer)
            outer.OnDrag(pointer);
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (Outer is { } outer)
            outer.OnEndDrag(pointer);
        else
            base.OnEndDrag(pointer);
    }

    // A mouse wheel turns up and down, so a sideways strip leaves it to the list it lies in.
    public override void OnScroll(float notches)
    {
        if ((Axis == Axis.Horizontal ? _parentScrollRect : null) is { } outer)
            outer.OnScroll(notches);
        else
            base.OnScroll(notches);
    }

    protected override void OnAwake() => _parentScrollRect = Node.Parent?.GetAbove<UIScrollRect>();
}
