/*
 * Builds the window's node tree and hands its parts to a new UIButterflyScapesWindow, whose other
 * half fills and switches them. The texts start empty, since subscriptions and scene loading write
 * them later. Two foot panels share one place: ShowDay turns on the cocoon progress on event days
 * and the next start on other days. Both come from FootPanel, so they keep the same size and
 * position.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

public sealed partial class UIButterflyScapesWindow
{
    /// <summary>
    /// The width equals the row of buttons beneath: 275 + 24 + 275 = 574. Change it together with
    /// FootButtonSize and the row's gap.
    /// </summary>
    const float PanelWidth = 574,
        PanelHeight = 116,
        PanelBottom = 164;

    static Vector2 FootButtonSize => new(275, 84);

    /// <summary>
    /// The time chip and the progress panel sit in one layer, so a single Active switch shows or
    /// hides both. The input mask becomes maskRt, which Enter turns on while the scene's picture
    /// loads.
    /// </summary>
    [Template(UIConsts.ButterflyScapesWindow)]
    static Node Build() =>
        Page(
                GradientSprite.Meadow,
                Layer().With(new Image(), out var scenery),
                Group(560, 590).At(0, 10).With(new ButterflyScapesContainer(), out var air),
                RoundButton(Icons.Back, out var back).InTopBar(),
                RoundButton(Icons.Help, out var help).InTopBar(1),
                Ribbon("", Tone.Berry, height: 88, leaves: false).At(Anchor.Top, 0, -180).Out(out Heading title),
                Layer(
                        Chip("", Icons.Clock, Tone.Berry, height: 38).At(Anchor.Top, 0, -260).Out(out IconLabel time),
                        NextButterfly(out var fill, out var count)
                    )
                    .Out(out Node progress),
                FootPanel(Icons.Calendar, Label("", Text.Body, out var nextTime, 346)).Out(out Node closed),
                Row(
                        Button("Scenes", Tone.Cream, out var scenes, FootButtonSize, Icons.JourneyMap),
                        Button("Collection", Tone.Cream, out var collection, FootButtonSize, Icons.Butterfly)
                            .WithBadge(Badge().Hidden().Playing(Motion.PopIn).Out(out Node redDot))
                    )
                    .Gap(24)
                    .FromBottom(48),
                InputMask(out var mask)
            )
            .With(
                new UIButterflyScapesWindow
                {
                    bg = scenery,
                    backButton = back,
                    helpButton = help,
                    sceneButton = scenes,
                    butterflysButton = collection,
                    sceneNameText = title.Label,
                    timeText = time.Label,
                    nextTimeText = nextTime,
                    progressRt = progress,
                    nextDescRt = closed,
                    newButterflyRedRt = redDot,
                    cocoonProgressFill = fill,
                    cocoonProgressText = count,
                    container = air,
                    maskRt = mask,
                }
            );

    static Node NextButterfly(out Image fill, out Label count) =>
        FootPanel(
            Icons.Cocoon,
            Label("Next butterfly", Text.Body).At(0, 26),
            ProgressBar(334, Tone.Berry, out fill, out count).At(0, -18)
        );

    static Node FootPanel(Sprite icon, params IEnumerable<Node> middle) =>
        Card(middle)
            .Sized(PanelWidth, PanelHeight)
            .Add(Disc(icon).FromLeft(22), Disc(Art.Butterfly(6)).FromRight(22))
            .FromBottom(PanelBottom);

    /// <summary>
    /// The radius of 42 is half the side of 84, which rounds the square into a circle, and the icon
    /// of 72 leaves 6 free on each side.
    /// </summary>
    static Node Disc(Sprite icon) => Image.Of(new SolidSprite(Palette.Well, 42), Icon(icon, 72)).Sized(84);
}
