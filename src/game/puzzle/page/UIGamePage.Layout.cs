/*
 * Builds the game page's node tree and wires it to the two components that run it. Build makes the
 * parts first, collecting their handles through out parameters, then gives them to a
 * GameController on the content node and a UIGamePage on a layer around it. The faded groups, the
 * slid-out columns and the hidden side masks are the state from which Fade first brings the
 * content in.
 */
using Ferngate.Shell;

namespace Ferngate.Puzzle;

public sealed partial class UIGamePage
{
    /// <summary>
    /// Y grows upwards. PropsY comes to -316 and follows WheelY, so both columns move with the
    /// wheel, while PraiseY and PreviewY are separate numbers to adjust by hand.
    /// </summary>
    const float BoardY = 263,
        // Midway between the lowest row of a full board and the top letter of the wheel, over the emptied preview.
        PraiseY = -46,
        PreviewY = -37,
        WheelY = -320,
        // Level with the wheel, but for the few units that keep the chip under the lowest prop out of the banner's strip.
        PropsY = WheelY + 4,
        TitleWidth = 236,
        PropsX = 288,
        PropsPitch = 151,
        SideMaskWidth = 130;

    // The plane's icon climbs this steeply.
    const float PlaneTilt = 32;

    /// <summary>
    /// The counter starts 135 to the right of its resting place, 20 beyond the column's own slide,
    /// and OutBack carries it slightly past zero before it settles.
    /// </summary>
    static Clip PlanesIn { get; } =
        new(
            Planes.AirplaneShowAnimation,
            counter => counter.At(ButtonSlide + 20, 0).MoveAnchoredTo(Vector2.Zero, 0.35f).Eased(Ease.OutBack)
        );

    static Clip PlanesOut { get; } =
        new(
            Planes.AirplaneDismissAnimation,
            counter => counter.MoveAnchoredTo(new(ButtonSlide + 20, 0), 0.3f).Eased(Ease.InBack)
        );

    [Template(UIConsts.GamePage)]
    static Node Build()
    {
        var board = WordBoardList.Build(out var wordBoard).At(0, BoardY).Faded(0);
        var topBar = Kit.Header("", Tone.Lake, out var back)
            .Out(out Heading title)
            .Add(Kit.RoundButton(Icons.DictionaryBook, out var dictionary).InTopBar(slot: 1))
            .Faded(0);
        title.Label.MaxWidth = TitleWidth;

        Node[] planes = [Plane(), Plane()];
        // Made before the wheel because the preview needs it as its animation layer, but added
        // straight to the content below, so that fading the wheel leaves letters in flight
        // visible.
        var flights = Kit.Layer(planes);
        var wheel = Kit.Layer(
                WordWheel.Build(out var wordWheel).At(0, WheelY),
                SelectedLetters.Build(flights, out var preview).At(0, PreviewY)
            )
            .Faded(0);

        // The places run down from y -316 + 151 = -165 through -316 to -467. The buttons rest at x
        // -288, but the column starts 115 further out, which puts them at -403 until Fade moves it
        // to zero.
        var left = PropColumn(
            side: -1,
            Kit.PropButton(Icons.Shuffle, out var shuffle),
            UIBonusWordsButton.Build(out var bonusWords),
            UIRewardVideoButton.Build(out var video)
        );
        var right = PropColumn(
            side: 1,
            UIPropsButton.Build(Icons.HintBulb, out var hint),
            UIPropsButton.Build(Icons.MultiHintRocket, out var multiHint),
            PlaneCounter(out var planeCounter, out var planeCount)
        );

        var burst = new Node("Burst").At(0, BoardY);
        // Order matters here: the flight layer comes after the board to lie in front of it, and
        // the side masks after the columns they cover.
        var content = Kit.Layer(
                board,
                topBar,
                UICombo.Build(out var combo).At(0, PraiseY),
                UICombo2.Build(out var combo2).At(0, PraiseY),
                wheel,
                left,
                right,
                burst,
                UIFireworks.Build(multiHint.Rt, burst, out var fireworks),
                flights,
                SideMask(out var leftMask).FromLeft(0),
                SideMask(out var rightMask).FromRight(0),
                DebugController.Build(out var debug),
                Kit.InputMask(out var mask).Also(it => it.Active = true)
            )
            .With(
                new GameController
                {
                    debug = debug,
                    wordBoardList = wordBoard,
                    wordWheel = wordWheel,
                    selectedLetters = preview,
                    shuffleButton = shuffle,
                    dictButton = dictionary,
                    bonusWordsButton = bonusWords,
                    hintButton = hint,
                    hintMultiButton = multiHint,
                    rvButton = video,
                    levelTitle = title.Label,
                    combo = combo,
                    combo2 = combo2,
                    fireworks = fireworks,
                    fireworksEndRt = burst,
                    animationLayer = flights,
                    maskRt = mask,
                    airplanePropsRt = planeCounter,
                    airplanePropsCountText = planeCount,
                    flyAirplanes = planes,
                },
                out var controller
            );

        return Kit.Layer(content)
            .With(
                new UIGamePage
                {
                    controller = controller,
                    backButton = back,
                    leftMaskRt = leftMask,
                    rightMaskRt = rightMask,
                    topBarCg = topBar,
                    wordBoardListCg = board,
                    wordWheelCg = wheel,
                    leftButtonsCg = left,
                    rightButtonCg = right,
                }
            );
    }

    /// <summary>Three places beside the wheel, from the top down; it begins slid out.</summary>
    static Node PropColumn(int side, params Node[] buttons) =>
        Kit.Layer(
                buttons.Select(
                    (button, place) =>
                        button.At(side * PropsX, PropsY + (1 - place) * PropsPitch).Add(UIGuidePopup.Arrow(side))
                )
            )
            .At(side * ButtonSlide, 0)
            .Faded(0);

    /// <summary>
    /// PropColumn positions the outer group, and the clips move only the counter inside it. Without
    /// the group, PlanesIn would pull the counter to the column's origin instead of its place.
    /// </summary>
    static Node PlaneCounter(out Node counter, out Label count) =>
        Kit.Group(
            Kit.PropButtonSize,
            Kit.PropButtonSize,
            Image
                .Of(new PillSprite(Tone.Lake), Kit.Icon(Icons.PaperPlane, 62))
                .Sized(Kit.PropButtonSize)
                .WithBadge(Kit.Badge().Out(out count))
                .With(new ClipPlayer(PlanesIn, PlanesOut))
                .Hidden()
                .Out(out counter)
        );

    /// <summary>
    /// Turning the icon back by its own 32 degrees lays the plane level, with the trail 40 behind
    /// its centre. The trail starts when the plane is shown.
    /// </summary>
    static Node Plane() =>
        new Node(
            "Plane",
            Kit.Emitter(Particles.Trail, out _, playsWhenShown: true).Sized(20).At(-40, 0),
            Kit.Icon(Icons.PaperPlane, 116).Turned(-PlaneTilt)
        ).Hidden();

    /// <summary>
    /// Hidden until Fade switches both masks on. A fade that was replaced leaves them on, and the
    /// one that took over hides them when it ends.
    /// </summary>
    static Node SideMask(out Node mask) =>
        mask = new Node("SideMask").Sized(SideMaskWidth, Screen.TallestHeight).Blocking().Hidden();
}
