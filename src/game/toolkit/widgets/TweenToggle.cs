/*
 * Mirrors the Toggle on the same node: the track picture is swapped at once, and the knob moves
 * only when _toggleAnim is set. OnStart puts both in the opening state without motion, and later
 * changes come through OnValueChanged.
 */
namespace Ferngate.Toolkit;

/// <summary>Shows the toggle on its node as a switch whose knob slides from side to side.</summary>
public sealed class TweenToggle : Component
{
    const float KnobTravel = 23;

    Toggle _toggle = null!;
    public required Image _toggleBgImg;
    public required Sprite _toggleOffSprite,
        _toggleOnSprite;
    public required Node _swichButtonTF;
    public float _aniDurantion = 0.25f;

    /// <summary>Whether the knob moves at all.</summary>
    public bool _toggleAnim;

    public float animationDuration => _aniDurantion;

    protected override void OnStart()
    {
        _toggle = Node.Require<Toggle>();
        _toggle.ValueChanged += OnValueChanged;
        ShowTrack(_toggle.IsOn);
        if (_toggleAnim)
            _swichButtonTF.LocalPosition = KnobPosition(_toggle.IsOn);
    }

    void OnValueChanged(bool isOn)
    {
        ShowTrack(isOn);
        if (!_toggleAnim)
            return;
        // A slide still under way would go on writing the position against the new one, so it is
        // ended first.
        _swichButtonTF.KillTweens();
        _swichButtonTF.MoveLocalTo(KnobPosition(isOn), animationDuration);
    }

    void ShowTrack(bool isOn) => _toggleBgImg.Sprite = isOn ? _toggleOnSprite : _toggleOffSprite;

    /// <summary>
    /// Only X changes, to 23 for on and -23 for off.
    /// </summary>
    Vector2 KnobPosition(bool isOn) => _swichButtonTF.LocalPosition with { X = isOn ? KnobTravel : -KnobTravel };
}
