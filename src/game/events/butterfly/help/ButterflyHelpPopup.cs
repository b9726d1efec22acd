/*
 * Sends a tap down the same guarded path as the back key, so neither closes the page before
 * OnPageStart has run.
 */
namespace Ferngate.Butterflies;

/// <summary>The base of the event's two explanations, which a tap anywhere closes.</summary>
public abstract class ButterflyHelpPopup : ButterflyPopup
{
    public required Button tapButton;

    bool _animating = true;

    protected override void OnPageAwake() => tapButton.AddButtonClick(OnTapButtonClick, this);

    /// <summary>
    /// An override must call this base method, or _animating stays true and taps are ignored for
    /// good.
    /// </summary>
    protected override void OnPageStart() => _animating = false;

    protected override void OnPageEscape()
    {
        if (!_animating)
            base.OnPageEscape();
    }

    protected static string Stressed(string words) => Text.Stressed(words, Tone.Berry);

    void OnTapButtonClick() => OnPageEscape();
}
