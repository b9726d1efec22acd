/*
 * Lays out the window that celebrates a completed level and hands its live parts to a new
 * UICompleteWindow. Build makes the whole tree, and its helpers each make one piece and pass the
 * controls inside it back through out parameters. The initializer at the end stores those controls
 * in the window's required members, through which the presentations fill and animate them. Texts
 * start empty, and the parts that only one presentation uses start hidden, so a presentation has
 * to fill in and activate what it wants seen.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Shell;

public sealed partial class UICompleteWindow
{
    /// <summary>
    /// Shared by the rays, the glow, the twinkles and the medallion, which stay concentric only
    /// while they use the same value. Offsets from the top grow more negative downwards, so the
    /// confetti at MedallionY + 90 starts at -417, a little above the centre.
    /// </summary>
    const float MedallionY = -507;

    /// <summary>
    /// The range panel and the daily reward occupy the same place, 824 from the top, so only one of
    /// them may be active at a time. Both start hidden: the daily reward in the tree, the range in
    /// the initializer below. Both sets of buttons and the event entrances lie inside one layer, so
    /// fading buttonsCg brings in whichever of them is active. A control has to be declared by an
    /// out parameter in the tree before the initializer can use it.
    /// </summary>
    [Template(UIConsts.CompleteWindow)]
    static Node Build() =>
        Page(
                null,
                Layer(
                        Rays(930, Tone.Lake).At(Anchor.Top, 0, MedallionY),
                        Icon(new GlowSprite(Palette.Sunlight, 1), 540).At(Anchor.Top, 0, MedallionY),
                        Twinkles(440, 440).At(Anchor.Top, 0, MedallionY),
                        Medallion(out var boat).At(Anchor.Top, 0, MedallionY),
                        Layer(
                                Mileage(out var mileage, out var gain).At(Anchor.Top, 0, -653),
                                RangePanel(
                                        out var fill,
                                        out var progressText,
                                        out var chestHint,
                                        out var chestCoins,
                                        out var chest
                                    )
                                    .FromTop(824)
                                    .Out(out Node range),
                                DailyReward(out var water, out var coins)
                                    .FromTop(824)
                                    .Hidden()
                                    .Out(out Node dailyReward)
                            )
                            .With(new BranchCache { WhileFading = true })
                    )
                    .Out(out Node center),
                Ribbon("", Tone.Coral, height: 104, maxWidth: 480).At(Anchor.Top, 0, -231).Out(out Node title),
                Confetti(out var confetti).At(Anchor.Top, 0, MedallionY + 90),
                Layer(
                        RoundButton(Icons.Close, out var close).InTopBar(),
                        RoundButton(Icons.DictionaryBook, out var dictionary).InTopBar(1),
                        Layer(
                                Button("", Tone.Leaf, out var play, ButtonSize.Hero).At(Anchor.Top, 0, -1082),
                                JumpOffer(out var jump).At(Anchor.Top, 0, -1204).Hidden().Out(out Node jumpOffer)
                            )
                            .Hidden()
                            .Out(out Node normalButtons),
                        DailyButtons(out var dailyContinue, out var dailyClaim).Hidden().Out(out Node dailyButtons),
                        Layer().Out(out Node entrances)
                    )
                    .Out(out Node buttons),
                InputMask(out var mask)
            )
            .With(
                new UICompleteWindow
                {
                    closeButton = close,
                    dictButton = dictionary,
                    playButton = play,
                    jumpButton = jump,
                    titleText = title.Require<Heading>().Label,
                    mileageText = mileage,
                    mileageGainText = gain.Require<Label>(),
                    playLevelText = play.Label,
                    boat = boat,
                    confetti = confetti,
                    titleCg = title,
                    centerCg = center,
                    buttonsCg = buttons,
                    entrancesCg = entrances,
                    normalProgressRt = range.Hidden(),
                    normalBtnsRt = normalButtons,
                    jumpLevelRt = jumpOffer,
                    mileageGainRt = gain,
                    maskRt = mask,
                    progress = fill,
                    progressText = progressText,
                    chestHintText = chestHint,
                    chestCoinText = chestCoins.Label,
                    boxAnim = chest,
                    collectCoinRt = chest.Node,
                    dcClaimButton = dailyClaim,
                    dcContinueButton = dailyContinue,
                    waterRewardText = water.Label,
                    coinRewardText = coins.Label,
                    dcRewardRt = dailyReward,
                    coinRewardRt = coins.Icon.Node,
                    dcBtnsRt = dailyButtons,
                }
            );

    /// <summary>
    /// The boat's node is a point on its waterline, so the offset places the waterline within the
    /// medallion and the hull rises from there. The boat also lies inside the centre layer, and
    /// both start at alpha 0, which is why ShowTop fades in each of them.
    /// </summary>
    static Node Medallion(out UIBoat boat) =>
        Image.Of(new MedallionSprite(), UIBoat.Build(164, out boat).At(-2, -72)).Sized(310);

    /// <summary>
    /// The gain is returned as a node because DoExp switches the whole badge on, and Build finds
    /// the label inside it. The badge stays hidden unless miles were won: going from 1200 to 1230
    /// shows "+30", while an unchanged count shows no badge.
    /// </summary>
    static Node Mileage(out Label miles, out Node gain) =>
        Plaque(Tone.Cream, Row(Label("", Text.Title, out miles, 130), Label("miles", Text.Caption)).Gap(10))
            .Sized(220, 66)
            .Add(gain = Badge("", Tone.Leaf).At(Anchor.TopRight, -6, 0).Hidden().Playing(Motion.PopIn));

    /// <summary>
    /// The texts and the coin chip are empty until ShowRange fills them. The bar's fill is a share
    /// from 0 to 1, so 3 levels out of 5 set it to 0.6.
    /// </summary>
    static Node RangePanel(
        out Image fill,
        out Label progress,
        out Label hint,
        out IconLabel coins,
        out ClipPlayer chest
    ) =>
        Panel(
                Label("", Text.Body, out hint, 346).FromLeft(31, 33),
                ProgressBar(346, Tone.Leaf, out fill, out progress, height: 41).FromLeft(29, -26),
                Glow(174).At(Anchor.Right, -76, 12),
                Chest(out chest).At(Anchor.Right, -73, 20),
                Chip("", Icons.Coin, height: 31).At(Anchor.Right, -71, -47).Out(out coins)
            )
            .Sized(520, 160);

    /// <summary>
    /// The player sits on the chest's own node, so chest.Node, which Build stores as collectCoinRt,
    /// is the picture itself and the place the collected coins are given as their source.
    /// AdvanceRange plays the clip by the same OpenChestClip name. The sparkles' emitter is
    /// discarded here because BurstOpen looks it up from the chest.
    /// </summary>
    static Node Chest(out ClipPlayer player) =>
        Icon(Icons.ChestClosed, 100)
            .Add(Sparkles(out _))
            .With(new ClipPlayer(new Clip(OpenChestClip, BurstOpen)), out player);

    /// <summary>
    /// Shaking and squashing run together, and the callback waits for both. The last step springs
    /// back to 1.1 rather than 1, so the opened chest stays slightly larger than the closed one
    /// was.
    /// </summary>
    static Tween BurstOpen(Node chest) =>
        new Sequence(chest)
            .Append(Motion.Shake.Recipe(chest))
            .Join(chest.ScaleTo(new Vector2(1.12f, 0.86f), 0.4f))
            .Append(() =>
            {
                // The picture changes while the chest is at its flattest, 1.12 wide and 0.86 high,
                // so that the rebound already shows the open chest.
                chest.Require<Image>().Sprite = Icons.ChestOpen;
                chest.Require<ParticleEmitter>().Play();
            })
            .Append(chest.ScaleTo(1.1f, 0.3f).Eased(Ease.OutBack));

    /// <summary>
    /// The label and OnJumpButtonClick both use JumpTarget, so the level promised is the level the
    /// player gets.
    /// </summary>
    static Node JumpOffer(out KitButton jump) =>
        Row(
            Label("Too easy?", Text.Small.White),
            Button($"Jump to level {JumpTarget}", Tone.Lake, out jump, new(280, 62))
        );
}
