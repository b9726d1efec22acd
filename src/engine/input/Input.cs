namespace Grove.Engine;

public enum Key
{
    Back,
    Backspace,
    Enter,
}

/// <summary>The host's way in. Points are on the canvas; the events are delivered at the start of the next frame.</summary>
public static class Input
{
    static readonly WorldLocal<Queue<Action>> queue = new(() => new());

    public static void Press(Vector2 point) => queue.Value.Enqueue(() => Pointer.Press(point));

    public static void Move(Vector2 point) => queue.Value.Enqueue(() => Pointer.Move(point));

    public static void Release() => queue.Value.Enqueue(() => Pointer.Release(mayClick: true));

    /// <param name="notches">Positive towards the start of a list.</param>
    public static void Scroll(Vector2 point, float notches) =>
        queue.Value.Enqueue(() => Pointer.Scroll(point, notches));

    public static void PressKey(Key key) => queue.Value.Enqueue(() => Keyboard.Press(key));

    public static void Type(string text) => queue.Value.Enqueue(() => Keyboard.Focused?.Insert(text));

    internal static void Dispatch()
    {
        Keyboard.BackPressed = false;
        var queued = queue.Value;
        while (queued.TryDequeue(out var deliver))
            Log.Guard(deliver);
    }
}
