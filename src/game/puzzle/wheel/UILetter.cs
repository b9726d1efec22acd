namespace Ferngate.Puzzle;

/// <summary>One letter of the wheel, which a disc springs up behind when it is chosen.</summary>
public sealed class UILetter : UIElementBase
{
    const float DiscSize = 99;

    public required Label letterText;
    public required Image selectedIndicator;

    /// <summary>Its place in the level's letters.</summary>
    public int index;

    TextStyle selectedStyle = Text.Wheel;

    // The disc is nearly whole in the very frame of the touch; the spring only adds life to it.
    static Clip Spring { get; } =
        new(
            nameof(Spring),
            disc => disc.Scaled(0.8f).ScaleTo(1, 0.18f).Eased(t => Ease.OutBack.At(t) + 0.5f * float.SinPi(t))
        );

    public string Letter() => letterText.Text;

    public void Setup(char letter, int place, DiscSprite indicator)
    {
        (letterText.Text, index, selectedIndicator.Sprite) = ($"{letter}", place, indicator);
        selectedStyle = Text.Tile(DiscSize * 1.05f, indicator.Tone);
        SetSelected(false);
    }

    public void SetSelected(bool selected)
    {
        letterText.Style = selected ? selectedStyle : Text.Wheel;
        selectedIndicator.Node.Active = selected;
    }

    [Template(PoolConsts.LetterPool)]
    static Node Build() =>
        Kit.Group(
                DiscSize,
                DiscSize,
                Kit.Icon(null, DiscSize, out var disc).Hidden().Playing(Spring),
                Kit.Label("", Text.Wheel, out var text)
            )
            .With(new UILetter { letterText = text, selectedIndicator = disc });
}
