/*
 * Tells a tap from a drag for the floating debug buttons: pressing clears the drag flag, moving
 * far enough sets it, and releasing invokes ClickAction only if it is still clear.
 */
namespace Ferngate.Shell;

/// <summary>A floating button that can be dragged out of the way; only a tap that stayed put counts.</summary>
public sealed class DebugEntranceItem : Component, IPressHandler, IDragHandler
{
    const float LongestWobble = 10;

    bool _isDragging;

    public Action? ClickAction { get; set; }

    public static Node Build(Sprite glyph, Tone tone, out DebugEntranceItem item) =>
        Kit.Plaque(tone, Kit.Icon(glyph.On(tone), 32).At(0, 2)).Sized(56).With(new DebugEntranceItem(), out item);

    public void OnPointerDown(PointerEvent pointer) => _isDragging = false;

    public void OnDrag(PointerEvent pointer)
    {
        // Once set, the flag holds until the next press: moving 12 away and back to 3 is still a
        // drag. Exactly 10 still counts as a tap.
        _isDragging |= Vector2.Distance(pointer.Position, pointer.PressPosition) > LongestWobble;
        // Clamped to the screen's box, so the button's position cannot be dragged beyond the edge.
        if (_isDragging)
            Node.CanvasPosition = Vector2.Clamp(pointer.Position, Screen.Box.Min, Screen.Box.Max);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isDragging)
            ClickAction?.Invoke();
    }
}
