namespace Grove.Engine;

/// <summary>The pointer on the canvas: where it is, how far it has just moved, and where it went down.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>A component with any of these catches the pointer on its node's rectangle, and hears for the nodes beneath it.</summary>
public interface IPointerHandler;

/// <summary>Hears a press and, wherever the pointer has gone by then, its release.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press that is released over the same node without having become someone else's drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears the pointer move while it is held down.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the mouse wheel; positive notches go towards the start of a list.</summary>
public interface IScrollHandler : IPointerHandler
{
    void OnScroll(float notches);
}
