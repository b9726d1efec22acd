namespace Grove.Playtest;

// Points are on the engine's canvas: from the middle, y up.
public sealed partial class Driver
{
    const int FramesPerStroke = 12;

    /// <summary>Taps the topmost visible widget held in a component field of this name, or else showing this text.</summary>
    public void Tap(string name) => Tap(Find(name) ?? throw Failure($"Nothing called '{name}' is on the screen."));

    /// <summary>Taps the middle of a node, which must be visible and not covered.</summary>
    public void Tap(Node node) =>
        TapAt(TapPoint(node) ?? throw Failure($"'{node}' is hidden or covered{CoveredBy(node)}."));

    /// <summary>Whether <see cref="Tap(string)"/> would reach something that answers.</summary>
    public bool CanTap(string name) => Find(name) is { } node && CanTap(node);

    public bool CanTap(Node node) => TapPoint(node) is not null && node.GetAbove<Button>()?.Answers != false;

    /// <summary>Waits until something can be tapped, and taps it.</summary>
    public void TapWhenReady(string name, double seconds = 30)
    {
        WaitUntil(() => CanTap(name), seconds, $"'{name}'");
        Tap(name);
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses on the first point, moves through the others and lets go.</summary>
    public void Drag(params IReadOnlyList<Vector2> points)
    {
        Press(points[0]);
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            for (var step = 1; step <= FramesPerStroke; step++)
                MoveTo(Vector2.Lerp(from, to, (float)step / FramesPerStroke));
        Release();
    }

    public void Press(Vector2 point) => Send(() => Input.Press(point));

    public void MoveTo(Vector2 point) => Send(() => Input.Move(point));

    public void Release() => Send(Input.Release);

    public void Scroll(Vector2 point, float notches) => Send(() => Input.Scroll(point, notches));

    public void Back() => PressKey(Key.Back);

    public void PressKey(Key key) => Send(() => Input.PressKey(key));

    public void Type(string text)
    {
        if (Keyboard.Focused is null)
            throw Failure("No text field has the keyboard.");
        Send(() => Input.Type(text));
    }

    void Send(Action input)
    {
        if (App.IsPaused)
            throw Failure("The game is minimised.");
        input();
        Frames(1);
    }

    static Vector2? TapPoint(Node node) =>
        Visible().FirstOrDefault(placed => placed.Node == node) is { Node: not null, ShownBox.Center: var point }
        && Pointer.HitTest(point) is { } hit
        && (hit.IsWithin(node) || node.IsWithin(hit))
            ? point
            : null;

    static string CoveredBy(Node node) => Pointer.HitTest(node.CanvasPosition) is { } hit ? $" by '{hit}'" : "";
}
