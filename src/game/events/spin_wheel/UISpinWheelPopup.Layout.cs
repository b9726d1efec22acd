/*
 * Lays out the wheel popup and hands its live parts to the UISpinWheelPopup fields that the
 * spinning and button code works through. Build puts the tree together; Face makes the turntable,
 * and Pointer makes the pin with the two clips that PlayPointer starts by name. Both button groups
 * share one place and start hidden, until RefreshSpinButtonStatus shows at most one of them. The
 * input mask covers the rest, and its active state doubles as the popup's busy flag.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.SpinWheel;

public sealed partial class UISpinWheelPopup
{
    /// <summary>
    /// One height serves the free button and the video and VIP row, as they never show together.
    /// </summary>
    const float ButtonsY = -467,
        PrizeY = 193;

    // The spin's sound swells for this long and then ticks ever slower for four seconds, as the wheel does.
    const float SpinUpSeconds = 0.6f,
        TopSpeed = 1080;
    /// <summary>
    /// If the speed is in degrees and falls evenly, six turns are 2160 degrees at an average of 540
    /// a second, which gives the four seconds of the sound. Change the turns or the top speed alone
    /// and the two drift apart.
    /// </summary>
    const int BrakingTurns = 6;

    /// <summary>
    /// Arguments run from first to last, so Face must stand before Pointer, which takes the wheel
    /// that Face hands out.
    /// </summary>
    [Template(UIConsts.SpinWheelPopup)]
    static Node Build() =>
        Overlay(
                new TwilightSprite(),
                Rays(1146, Tone.Berry),
                RoundButton(Icons.Close, out var close).InTopBar(),
                Ribbon("Lucky Spin", Tone.Coral, height: 94).At(Anchor.Top, 0, -213),
                Icon(new WheelFrameSprite(), WheelFrameSprite.Diameter),
                Face(out var wheel),
                Plaque(Tone.Sun, Icon(Icons.Coin, 81)).Sized(100).At(0, 3),
                Pointer(wheel, out var pointer),
                Moving(Motion.Pulse, Button("Free Spin", Tone.Leaf, out var spin, new(400, 104)))
                    .At(0, ButtonsY)
                    .Hidden()
                    .Out(out Node free),
                Row(
                        CountedButton("Spin", Tone.Lake, Icons.Video, out var adSpin, out var adCount),
                        CountedButton("VIP Spin", Tone.Sun, Icons.Crown, out var vipSpin, out var vipCount)
                    )
                    .Gap(26)
                    .At(0, ButtonsY)
                    .Hidden()
                    .Out(out Node adAndVip),
                Label("Win a prize to upgrade it for today", Text.Body.White).At(0, -564)
            )
            .Add(InputMask(out var mask))
            .With(
                new UISpinWheelPopup
                {
                    spinWheel = wheel,
                    pointer = pointer,
                    closeButton = close,
                    spinButton = spin,
                    adSpinButton = adSpin,
                    vipSpinButton = vipSpin,
                    freeRt = free,
                    adAndVipRt = adAndVip,
                    adCountText = adCount,
                    vipCountText = vipCount,
                    maskRt = mask,
                }
            );

    /// <summary>
    /// The face node is caught first, since the turntable needs it as the thing to rotate. The rise
    /// is 1080 / 0.6 = 1800 a second, so top speed comes within the 0.75 seconds that TurnTo waits
    /// before it looks for the loop state.
    /// </summary>
    static Node Face(out Turntable wheel) =>
        Icon(new WheelFaceSprite(), 2 * WheelFaceSprite.Radius)
            .Out(out Node face)
            .With(
                new Turntable
                {
                    rotateTransform = face,
                    ItemTemplate = new("Slot", UISpinWheelItem.Build),
                    LoopSpeed = TopSpeed,
                    UpSpeed = TopSpeed / SpinUpSeconds,
                    StoppingByTargetCircles = BrakingTurns,
                    RandomRange = 0.25f,
                },
                out wheel
            );

    /// <summary>
    /// The badge starts blank; RefreshSpinButtonStatus writes the number of spins left through the
    /// label handed out here.
    /// </summary>
    static Node CountedButton(string text, Tone tone, Sprite icon, out KitButton button, out Label count) =>
        Button(text, tone, out button, new(300, 100), icon).WithBadge(Badge("", size: 44).Out(out count));

    static Node Pointer(Turntable wheel, out ClipPlayer player)
    {
        var pin = Icon(new WheelPinSprite(), 90).Pivoted(new(0.5f, 0.7f)).At(0, 296).With(new PinFlick(wheel));
        var arrow = Icon(Icons.ArrowUp, 64).Faded(0);
        return Layer(
                arrow,
                pin,
                Confetti(out var confetti).At(0, PrizeY),
                Sparkles(out var sparkles).At(0, PrizeY - 50)
            )
            .With(new ClipPlayer(new Clip(WinClip, Cheer), new Clip(UpgradeClip, Upgrade)), out player);

        // The confetti starts as soon as this runs, not as a step of the tween. The punch lasts
        // PointerSeconds, as long as PlayPointer waits.
        Tween Cheer(Node _)
        {
            confetti.Play();
            return pin.PunchScale(0.25f, PointerSeconds, vibrato: 6);
        }

        // The arrow is put back at 80 first, so that a second win rises from the same place. With
        // the last fade the clip outlasts PlayPointer's half second by 0.1, so the slot is redrawn
        // about when the sparkles start.
        Tween Upgrade(Node node) =>
            new Sequence(node)
                .Append(arrow.At(0, 80).MoveAnchoredTo(new(0, 150), PointerSeconds))
                .Join(arrow.FadeTo(1, 0.15f))
                .Append(sparkles.Play)
                .Append(arrow.FadeTo(0, 0.1f));
    }
}
