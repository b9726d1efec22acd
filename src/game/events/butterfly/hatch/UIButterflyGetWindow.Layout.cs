/*
 * Stages a hatch in one spot: a net catches a cocoon, then the butterfly appears with its name,
 * and last comes a tag. Both scenes are tween clips, defined here but started by the window's own
 * Reveal, which awaits the catch, hides the net's node and only then plays the reveal clip. Until
 * then the butterfly and title wait at zero scale and the flash at zero opacity.
 */
using Ferngate.Shell;
using Ferngate.Skeletal;
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

public sealed partial class UIButterflyGetWindow
{
    /// <summary>
    /// Each name both defines a clip and picks it for playing, so the two uses have to match.
    /// </summary>
    const string RevealClip = "reveal",
        CatchClip = "catch";
    const float StageY = 70,
        TagY = -250,
        SlowBeatSeconds = 1.5f;

    [Template(UIConsts.ButterflyGetWindow)]
    static Node Build() =>
        Overlay(
                GradientSprite.Violet,
                Rays(900, Tone.Berry).At(0, StageY),
                Twinkles(600, 560).At(0, StageY),
                Catching(out var net).At(0, StageY),
                Prize(out var reveal, out var butterfly, out var name),
                Appearing(Badge("NEW!", Tone.Coral, size: 72).Turned(4)).Out(out Node newTag),
                Appearing(Owned(out var tokens)).Out(out Node ownTag),
                Button("", Tone.Leaf, out var hatch, ButtonSize.Hero).FromBottom(140)
            )
            .With(
                new UIButterflyGetWindow
                {
                    hatchButton = hatch,
                    butterflyGetAnim = reveal,
                    newTagRt = newTag,
                    ownTagRt = ownTag,
                    coinRt = tokens,
                    butterflyImage = butterfly,
                    nameText = name,
                    netSkeleton = net,
                }
            );

    /// <summary>
    /// Both tags lie in the same place and start hidden; ShowTag turns on one of them, by whether
    /// the butterfly is a repeat.
    /// </summary>
    static Node Appearing(Node tag) => tag.At(0, TagY).Hidden().Playing(Motion.PopIn);

    /// <summary>
    /// The token icon becomes coinRt, which the window passes to the coin collection. The amount
    /// shown is the same RepeatReward that Setup pays.
    /// </summary>
    static Node Owned(out Node tokens) =>
        Card(
                Label("Owned", Text.Label.Soft),
                Icon(Icons.ButterflyToken, Collectible.PieceWidth).Out(out tokens),
                Label($"+{ButterflyPrices.RepeatReward}", Text.Title.In(Tone.Berry))
            )
            .AsRow(340, 92);

    /// <summary>A cocoon stirs on its twig until the net sweeps in and takes it.</summary>
    static Node Catching(out AnimatedSkeletonView view)
    {
        // The pivot is near the top edge, so that the rotation in Catch swings it like something
        // hanging.
        var cocoon = Icon(Icons.Cocoon, 340).Pivoted(new(0.5f, 0.88f)).At(0, 150);
        // Held by the end of its handle, it swings in until its bag hangs over the cocoon, a little right of the middle.
        var net = Icon(Icons.ButterflyNet, 440).Pivoted(new(0.1f, 0.1f)).At(-204, -151).Turned(85).Faded(0);
        return new Node("Net", cocoon, net)
            .With(new SkeletonImage(new Clip(CatchClip, Catch)), out var figure)
            .With(
                new AnimatedSkeletonView
                {
                    skeletonImage = figure,
                    trackControls = [new(new AnimationControl(CatchAnimation, CatchClip))],
                },
                out view
            );

        // The cocoon rocks for 1 second. The factor t makes its swings grow, and after seven half
        // swings sin(7π) is 0, so it ends upright. The net sweeps in from 0.6 to 1.0 and the
        // cocoon fades from 0.8 to 0.9 beneath it; punch and fade follow, ending at 1.4 seconds.
        Tween Catch(Node stage) =>
            new Sequence(stage)
                .Append(cocoon.Animate(0, 1, 1, t => cocoon.Rotation = 11 * t * float.SinPi(7 * t)).Eased(Ease.Linear))
                .Insert(0.6f, () => Orvel.PlaySound(AudioEnumType.Paperplane))
                .Insert(0.6f, net.FadeTo(1, 0.12f))
                .Insert(0.6f, net.RotateTo(0, 0.4f).Eased(Ease.OutBack))
                .Insert(0.8f, cocoon.FadeTo(0, 0.1f))
                .Append(net.PunchScale(0.06f, 0.3f))
                .Append(net.FadeTo(0, 0.1f));
    }

    /// <summary>The butterfly springs out in a shower of petals, under its name.</summary>
    static Node Prize(out ClipPlayer reveal, out FlappingButterfly butterfly, out Label name)
    {
        var wings = Butterfly(Art.Butterfly(1), UIButterfly.FullWidth, out butterfly).At(0, StageY).Scaled(0);
        var flash = Icon(new GlowSprite(Palette.White, 1), 640).At(0, StageY).Faded(0);
        var title = Ribbon("", Tone.Berry, height: 96, maxWidth: 480).At(Anchor.Top, 0, -186).Scaled(0);
        var petals = Confetti(out var confetti).At(0, StageY);
        name = title.Require<Heading>().Label;
        return Layer(petals, wings, flash, title).With(new ClipPlayer(new Clip(RevealClip, Reveal)), out reveal);

        // Wing beat, petals and sound start as soon as this runs, outside the sequence. Butterfly
        // and title both settle at 0.55 seconds (0.2 + 0.35 for the title), just before ShowTag's
        // delay of 0.6 ends.
        Tween Reveal(Node stage)
        {
            wings.Require<FlappingButterfly>().BeatEvery(SlowBeatSeconds);
            confetti.Play();
            Orvel.PlaySound(AudioEnumType.BonusWord);
            return new Sequence(stage)
                .Append(wings.ScaleTo(1, 0.55f).Eased(Ease.OutBack))
                .Join(flash.Faded(1).FadeTo(0, 0.5f))
                .Insert(0.2f, title.ScaleTo(1, 0.35f).Eased(Ease.OutBack));
        }
    }
}
