/*
 * Builds the daily challenge page as one tree of nodes and hands the parts that change later to a
 * new UIDailyChallengeWindow. Build lays out the backdrop, the flower pot, the panel with the
 * calendar and the play buttons, and calls GrowthBar for the bar and its stage ticks. Captions
 * start empty because the window's other methods write them once a month and a day are chosen.
 * Later children of the page lie above earlier ones, so their order decides what the input mask
 * covers.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.DailyChallenge;

public sealed partial class UIDailyChallengeWindow
{
    const float BarWidth = 568,
        DotSize = 46;

    /// <summary>
    /// Created once and kept, so that the sprite PrepareBackdrop paints ahead is the very one that
    /// Build puts on the page.
    /// </summary>
    static Sprite Backdrop { get; } = new ClearingSprite();
    static Vector2 PlaySize => new(374, 94);

    /// <summary>
    /// Both play buttons and the caught-up row share one group the size of a single button, because
    /// at most one of the three shows at a time: RefreshButtons picks the button, OnMonthChange the
    /// row.
    /// </summary>
    [Template(UIConsts.DailyChallengeWindow)]
    static Node Build() =>
        Page(
                Backdrop,
                Twinkles(340, 260).At(Anchor.Top, 0, -260),
                UIDailyChallengeFlowerPot.Build(out var pot).At(Anchor.Top, 0, -ClearingSprite.StumpTop),
                Icon(Icons.WaterDrop, 40).Hidden().Out(out Node drop),
                Label("Daily Challenge", Text.Title.On(Tone.Lake)).At(Anchor.Top, 0, -TopBarY),
                Entrance(Art.Flower(9), Tone.Teal, "Garden", out var garden).At(Anchor.TopRight, -79, -198),
                Panel(
                        Label("", Text.Label, out var name).Pivoted(Anchor.Left).At(Anchor.TopLeft, 35, -41),
                        Row(Icon(Icons.WaterDrop, 38), Label("", Text.Small.In(Tone.Lake), out var water))
                            .Gap(6)
                            .Pivoted(Anchor.Right)
                            .At(Anchor.TopRight, -35, -41),
                        GrowthBar(out var fill, out var dots).At(Anchor.Top, 0, -93),
                        UICalendar.Build(out var calendar).FromBottom(20)
                    )
                    .Sized(ContentWidth, 618)
                    .FromTop(502),
                Group(
                        PlaySize.X,
                        PlaySize.Y,
                        Button("", Tone.Leaf, out var play, PlaySize),
                        Button("", Tone.Lake, out var videoPlay, PlaySize, Icons.Video),
                        Row(Tick(48), Label("All caught up!", Text.Title.On(Tone.Leaf))).Out(out Node caughtUp)
                    )
                    .At(Anchor.Top, 0, -1198),
                InputMask(out var mask),
                // Above the mask, so that the way out is open while the window opens.
                RoundButton(Icons.Back, out var back).InTopBar()
            )
            .Out(out Node page)
            .With(
                new UIDailyChallengeWindow
                {
                    backButton = back,
                    playButton = play,
                    rvPlayButton = videoPlay,
                    gardenButton = garden,
                    calendar = calendar,
                    cg = page,
                    maskRt = mask,
                    playProgressText = play.Label,
                    adPlayProgressText = videoPlay.Label,
                    caughtUpRt = caughtUp,
                    progress = fill,
                    flowerName = name,
                    waterText = water,
                    flower = pot,
                    progressDots = dots,
                    waterAnimRt = drop,
                }
            );

    // Each stage has a bead with the water it takes, which a tick covers once it is reached.
    static Node GrowthBar(out Image fill, out List<Node> dots)
    {
        var stages = FlowerGrowth.StageStarts;
        var bar = ProgressBar(BarWidth, Tone.Lake, out fill, out _, height: 30);
        // Each tick goes both into its bead, above the number, and into the list through which
        // RefreshProgress switches it by index, so the order must stay that of the stages.
        dots = [.. stages.Select(_ => Tick(DotSize, Tone.Lake))];
        // Beads are spread evenly from end to end, whatever water the stages take: with five
        // stages, bead 2 sits at 568 * 2 / 4 = 284, the middle. That needs at least two stages. A
        // stage that starts at 0 water is labelled 1.
        foreach (var (stage, water) in stages.Index())
            bar.Add(
                Image
                    .Of(new BadgeSprite(Tone.Cream), Label($"{Math.Max(1, water)}", Text.Chip.Soft), dots[stage])
                    .Sized(DotSize)
                    .At(Anchor.Left, BarWidth * stage / (stages.Count - 1))
            );
        return bar;
    }
}
