namespace Grove.Engine;

/// <summary>Turns presses on its node into clicks. How it looks when pressed or disabled is up to its listeners.</summary>
public class Button : Component, IPressHandler, IClickHandler
{
    public event Action? Clicked;

    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> has changed.</summary>
    public event Action? StateChanged;

    /// <summary>The button's own switch. Off, it still stops the pointer.</summary>
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    /// <summary>It would answer a click: neither it nor a node above it is switched off.</summary>
    public bool Answers => IsRunning && Interactable && Node.IsInteractable;

    public void OnPointerDown(PointerEvent pointer) => IsPressed = Answers;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Answers)
            OnClick();
    }

    protected virtual void OnClick() => Log.GuardEach(Clicked, static listener => listener());

    // Switched off in the middle of a press, it would never hear the release.
    protected override void OnDisable() => IsPressed &= Enabled;

    void Change(ref bool field, bool value)
    {
        if (field == value)
            return;
        field = value;
        StateChanged?.Invoke();
    }
}
