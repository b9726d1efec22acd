using R3;

namespace Grove.Engine;

/// <summary>The back key, and the text field that has the keys.</summary>
public static class Keyboard
{
    static readonly List<Action> captors = [];

    /// <summary>The back key went down in this frame, and nothing had captured it.</summary>
    public static bool BackPressed { get; internal set; }

    public static TextField? Focused { get; internal set; }

    /// <summary>Keeps the back key from the game, and gives it to <paramref name="onBack"/>, until disposed.</summary>
    public static IDisposable CaptureBack(Action onBack)
    {
        captors.Add(onBack);
        return Disposable.Create(() => captors.Remove(onBack));
    }

    internal static void Press(Key key)
    {
        if (key == Key.Backspace)
            Focused?.Erase();
        else if (Focused is not null)
            Focused.EndEditing();
        else if (key == Key.Back && captors.Count > 0)
            captors[^1]();
        else if (key == Key.Back)
            BackPressed = true;
    }
}
