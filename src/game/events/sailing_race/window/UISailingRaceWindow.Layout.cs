/*
 * Lays out the race page and its reward overlay. The page has the harbour at the top and the
 * course at the bottom, with the lanes set on the painted water. The overlay, hidden at first,
 * holds the chest, the coins and the confetti, and carries the clip that brings the chest in.
 * Build creates the lanes first, places them, and then passes them with the buttons, labels and
 * reward parts to the new UISailingRaceWindow. An input mask comes last, above everything else.
 */
using Ferngate.Shell;
using static Ferngate.Look.Kit;

namespace Ferngate.SailingRace;

public sealed partial class UISailingRaceWindow
{
    /// <summary>
    /// CourseHeight has to hold the pier and five lanes: 126 + 5 * 142 = 836, which leaves 14 below
    /// the last rope's lane. ChestY is shared by the rays, the chest, the start of the coins and
    /// the confetti, so that they move as one.
    /// </summary>
    const float CourseHeight = 850,
        ChestY = 50;

    /// <summary>
    /// One lane is built for each tone, so there must be as many tones as SailingRaceSystem.Rivals;
    /// CourseSprite paints that many lanes and one more. Coral is left out because it is the
    /// player's.
    /// </summary>
    static readonly Tone[] rivalTones = [Tone.Berry, Tone.Leaf, Tone.Sun, Tone.Teal];

    /// <summary>
    /// The whole overlay is a button, so a tap anywhere on it counts. Its clip is found by the name
    /// RewardClip and captures this page's chest, because a clip is handed only the node it plays
    /// on. The texts for place and coins are built empty, and the coins start hidden.
    /// </summary>
    [Template(UIConsts.SailingRaceWindow)]
    static Node Build()
    {
        // ToList is needed because the lanes are used twice, in the column and as players. A lazy
        // Select would build a second set, and the window would then steer lanes that are not on
        // the page.
        var lanes = rivalTones.Select(tone => UISailingRacePlayer.Build(tone, isSelf: false)).ToList();
        var self = UISailingRacePlayer.Build(Tone.Coral, isSelf: true);
        // The column begins at PierHeight and has no gaps, so that each live lane lies on its
        // painted one; the player's is put in front and takes the top lane. The plaque covers 38
        // to 104 from the course's top, inside the 126 of the pier.
        return Page(
                new GradientSprite(Tone.Lake.Base, Tone.Lake.Light),
                Image.Of(Harbour.Backdrop).Sized(Harbour.BackdropSize).FromTop(0),
                Image.Of(new BuntingSprite()).Sized(Screen.Width, 96).FromTop(100),
                Image
                    .Of(
                        new CourseSprite(),
                        Podium.Build().At(Anchor.Top, 0, 60),
                        Plaque(
                                Tone.Cream,
                                Label(
                                    $"Beat {SailingRaceSystem.Levels} levels ahead of your rivals to win a chest!",
                                    Text.Body,
                                    out var description,
                                    612
                                )
                            )
                            .Sized(ContentWidth, 66)
                            .FromTop(38),
                        Column(lanes.Prepend(self).Select(lane => lane.Node)).Gap(0).FromTop(CourseSprite.PierHeight)
                    )
                    .Sized(Screen.Width, CourseHeight)
                    .FromBottom(0),
                Ribbon("Sailing Race", Tone.Lake, leaves: false).At(Anchor.Top, 0, -166),
                RoundButton(Icons.Back, out var back).InTopBar(),
                RoundButton(Icons.Help, out var help).InTopBar(1),
                Chip("", Icons.Clock, Tone.Lake, 38).At(Anchor.Top, 0, -224).Out(out IconLabel time),
                Overlay(
                        GradientSprite.Azure,
                        Rays(900).At(0, ChestY),
                        Ribbon("", Tone.Coral, height: 104, maxWidth: 500)
                            .At(Anchor.Top, 0, -290)
                            .Out(out Heading place),
                        Icon(null, 320, out var chest).At(0, ChestY),
                        Spacer(Collectible.PieceWidth).At(0, ChestY + 30).Out(out var coinsStart),
                        Confetti(out var confetti).At(0, ChestY + 60),
                        Moving(
                                Motion.PopIn,
                                Row(Icon(Icons.Coin, 84), Label("", Text.Hero.On(Tone.Sun), out var amount))
                            )
                            .At(0, -200)
                            .Hidden()
                            .Out(out Node coins),
                        Moving(Motion.Pulse, Label("Tap to continue", Text.Label.White))
                            .At(Anchor.Bottom, 0, 200)
                            .Out(out Node tapText)
                    )
                    .With(new ClipPlayer(new Clip(RewardClip, overlay => Present(overlay, chest.Node))))
                    .With(new Button(), out var reward)
                    .Hidden(),
                InputMask(out var mask)
            )
            .With(
                new UISailingRaceWindow
                {
                    backButton = back,
                    helpButton = help,
                    timeText = time.Label,
                    descText = description,
                    mask = mask,
                    self = self,
                    players = lanes,
                    rewardMaskButton = reward,
                    rewardBox = chest,
                    placeText = place.Label,
                    coinText = amount,
                    tapTextRt = tapText,
                    coinRt = coins,
                    coinCollectRt = coinsStart,
                    confetti = confetti,
                }
            );
    }

    // The chest springs up, and rattles until it is about to burst.
    static Tween Present(Node overlay, Node chest) =>
        new Sequence(overlay)
            .Append(Motion.PopupOpen.Recipe(overlay))
            .Join(chest.Scaled(0).ScaleTo(1, 0.45f).Eased(Ease.OutBack))
            .AppendInterval(0.15f)
            .Append(() => Orvel.PlaySound(AudioEnumType.Box))
            .Append(Motion.Shake.Recipe(chest))
            .Join(chest.ScaleTo(new Vector2(1.1f, 0.88f), 0.4f));
}
