namespace Ferngate.Toolkit;

/// <summary>Makes the button on its node sink when pressed, bounce when let go, and click.</summary>
public sealed class ScaleableButton : Component
{
    public float downScale = 0.9f,
        upScale = 1.1f,
        downDuration = 0.2f,
        upDuration = 0.1f,
        resetDuration = 0.1f;

    /// <summary>The scale it wakes with is its rest; otherwise it rests at 1.</summary>
    public bool isUseDefaultScale = true;

    /// <summary>What analytics calls the button and its screen; a click is reported when both are set.</summary>
    public string eventName = "",
        source = "";

    public bool sound = true;

    Tween? scaleTween;
    Vector2 _sourceScale = Vector2.One;
    bool isDown;

    Button? m_button;

    public Button Button => m_button ??= Node.Require<Button>();
    public bool Interactable => Button is { Enabled: true, Interactable: true };

    protected override void OnAwake()
    {
        if (isUseDefaultScale)
            _sourceScale = Node.Scale;
        Button.StateChanged += FollowPress;
        Button.Clicked += OnButtonPointerClick;
    }

    protected override void OnDestroy() => scaleTween?.Kill();

    void OnButtonPointerClick()
    {
        if (eventName.Length > 0 && source.Length > 0)
            EventLogManager.Instance.LogButtonClick(eventName, source);
        if (sound)
            Orvel.PlaySound(AudioEnumType.ButtonClick);
    }

    // A button that is switched off while held still comes back up.
    void FollowPress()
    {
        if (isDown == Button.IsPressed)
            return;
        isDown = Button.IsPressed;
        scaleTween?.Kill();
        scaleTween = isDown ? Node.ScaleTo(_sourceScale * downScale, downDuration) : Bounce();
    }

    Sequence Bounce() =>
        new Sequence(Node)
            .Append(Node.ScaleTo(_sourceScale * upScale, upDuration))
            .Append(Node.ScaleTo(_sourceScale, resetDuration));
}
