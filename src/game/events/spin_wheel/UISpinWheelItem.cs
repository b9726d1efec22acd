/*
 * Builds one slot of the wheel and plays its effects. Build makes a node as wide as the wheel and
 * one radius tall, with an empty picture and label and an unseen light; Setup then fills in the
 * prize, and can be called again when it changes. Shine and Pop start their tweens and return
 * without waiting.
 */
namespace Ferngate.SpinWheel;

/// <summary>A slot of the wheel: its prize, and the light that falls on it when it wins.</summary>
public sealed class UISpinWheelItem : UIElementBase
{
    /// <summary>
    /// Shared by the picture and the spacer that prizes fly from, so the flight starts where the
    /// picture is.
    /// </summary>
    const float IconY = 193;

    public required Image img;
    public required Label text;
    public required Node rewardRt,
        shineRt;

    /// <summary>Where its prize flies from.</summary>
    public Node iconRt => rewardRt;

    /// <param name="ground">The tone of its sector.</param>
    public void Setup(Sprite? sprite, string str, Tone ground)
    {
        img.Sprite = sprite;
        text.Text = str;
        text.Style = Text.Label.On(ground);
    }

    /// <summary>
    /// The light rises in 0.2 seconds, holds, and fades in 0.5 back to the zero that Build gave it,
    /// ready for another win.
    /// </summary>
    public void Shine() =>
        new Sequence(Node)
            .Append(shineRt.FadeTo(1, 0.2f))
            .Join(Motion.Bump.Recipe(img.Node))
            .AppendInterval(0.6f)
            .Append(shineRt.FadeTo(0, 0.5f));

    /// <summary>
    /// Only the label pops; the picture keeps still.
    /// </summary>
    public void Pop() => Motion.PopIn.Recipe(text.Node);

    internal static Node Build() =>
        Kit.Group(
                2 * WheelFaceSprite.Radius,
                WheelFaceSprite.Radius,
                Image.Of(new SectorShineSprite()).Stretched().Faded(0).Out(out Node shine),
                Kit.Icon(null, 84, out var icon).At(Anchor.Bottom, 0, IconY),
                Kit.Label("", Text.Label, out var count, maxWidth: 88).At(Anchor.Bottom, 0, 127),
                Kit.Spacer(Shell.Collectible.PieceWidth).At(Anchor.Bottom, 0, IconY).Out(out var start)
            )
            .With(
                new UISpinWheelItem
                {
                    img = icon,
                    text = count,
                    rewardRt = start,
                    shineRt = shine,
                }
            );
}
