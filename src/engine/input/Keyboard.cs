using R3;

namespace Grove.Engine;

/// <summary>The back key, and the text field that has the keys.</summary>
public static class Keyboard
{
    static readonly WorldLocal<Keys> state = new(() => new());

    /// <summary>The back key went down in this frame, and nothing had captured it.</summary>
    public static bool BackPressed
    {
        get => state.Value.BackPressed;
        internal set => state.Value.BackPressed = value;
    }

    public static TextField? Focused
    {
        get => state.Value.Focused;
        internal set => state.Value.Focused = value;
    }

    /// <summary>Keeps the back key from the game, and gives it to <paramref name="onBack"/>, until disposed.</summary>
    public static IDisposable CaptureBack(Action onBack)
    {
        var captors = state.Value.Captors;
        captors.Add(onBack);
        return Disposable.Create(() => captors.Remove(onBack));
    }

    sealed class Keys
    {
        public readonly List<Action> Captors = [];
        public bool BackPressed;
        public TextField? Focused;
    }

    internal static void Press(Key key)
    {
        if (key == Key.Backspace)
            Focused?.Erase();
        else if (Focused is not null)
            Focused.EndEditing();
        else if (key == Key.Back && state.Value.Captors is [.., var captor])
            captor();
        else if (key == Key.Back)
            BackPressed = true;
    }
}
