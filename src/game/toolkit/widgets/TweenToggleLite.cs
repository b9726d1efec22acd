namespace Ferngate.Toolkit;

/// <summary>Shows the toggle on its node as one of two pictures, and tells its owner of each change.</summary>
public sealed class TweenToggleLite : Component
{
    public required Image toggleImage;
    public required Sprite toggleOffSprite,
        toggleOnSprite;

    /// <summary>What analytics calls the switch and its screen; a change is reported when both are set.</summary>
    public string eventName = "",
        source = "";

    public Action<bool>? OnValueChangeAction { get; set; }

    Toggle? _toggle;

    Toggle Toggle => _toggle ??= Node.Require<Toggle>();

    /// <summary>Before the first frame this only sets the opening state; later it counts as a change.</summary>
    public void SetValue(bool value) => Toggle.IsOn = value;

    protected override void OnStart()
    {
        Toggle.ValueChanged += OnValueChanged;
        Show(Toggle.IsOn);
    }

    protected override void OnDestroy() => Toggle.ValueChanged -= OnValueChanged;

    void OnValueChanged(bool isOn)
    {
        Show(isOn);
        OnValueChangeAction?.Invoke(isOn);
        Orvel.PlaySound(AudioEnumType.ButtonClick);
        if (eventName.Length > 0 && source.Length > 0)
            EventLogManager.Instance.LogSwitchValueChange(eventName, isOn, source);
    }

    void Show(bool isOn) => toggleImage.Sprite = isOn ? toggleOnSprite : toggleOffSprite;
}
