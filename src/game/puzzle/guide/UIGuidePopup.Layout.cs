namespace Ferngate.Puzzle;

public sealed partial class UIGuidePopup
{
    const float ArrowSize = 76,
        ArrowReach = 104;

    static Clip Nudge { get; } =
        new(
            nameof(Nudge),
            arrow => arrow.At(0, -8).MoveAnchoredTo(new(0, 8), 0.45f).Eased(Ease.InOutSine).Looped(yoyo: true)
        );

    /// <summary>Add this to a round button: it points at it while a guide has it lifted.</summary>
    /// <param name="side">The side of the screen that the button is on: -1 left, 1 right.</param>
    public static Node Arrow(int side) =>
        new Node(ArrowName, Kit.Icon(Icons.ArrowUp, ArrowSize).Playing(Nudge))
            .At(-side * ArrowReach, 0)
            .Turned(-side * 90)
            .OutsideLayout()
            .Hidden();

    [Template(UIConsts.GuidePopup)]
    static Node Build()
    {
        var bubble = Kit.Panel(
                Kit.Paragraph("", Text.Body).Out(out Label text),
                Kit.Button("Got it", Tone.Leaf, out var gotIt, ButtonSize.Half).FromBottom(-112).OutsideLayout()
            )
            .AsColumn(Kit.PopupWidth, padding: 26);
        var page = Kit.Overlay(GradientSprite.Dusk, Kit.Layer(bubble).With(new Button(), out var anywhere));

        // Between the veil and the body, which grows as it opens and would take the controls with it.
        var lifted = Kit.Layer();
        page.Add(lifted);
        lifted.SiblingIndex = 1;

        return page.With(
            new UIGuidePopup
            {
                button = anywhere,
                fakeButtonRt = gotIt.Node,
                descText = text,
                parentTemp = lifted,
                popupRt = bubble,
            }
        );
    }
}
