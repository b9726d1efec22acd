/*
 * Builds the nodes of one step and binds them to a UIDailyJourneyItem. Build places trail, reward
 * card, stone and tick around a centre line, mirrored for every other step, so that the stretches
 * join into one winding trail. What a step looks like at a given moment is left to Show, which
 * takes its stone from StoneFor.
 */
using Ferngate.Puzzle;
using Game.Cfg;
using static Ferngate.Look.Kit;

namespace Ferngate.DailyJourney;

public sealed partial class UIDailyJourneyItem
{
    /// <summary>How far the trail winds to either side.</summary>
    internal const float Swing = 62;

    const float StoneSize = 64;

    /// <summary>A step whose stone lies on its top edge: to the right for the first, and then on alternate sides.</summary>
    internal static UIDailyJourneyItem Build(DailyJourneyCfgEntry row, int index, float rise)
    {
        var side = index % 2 == 0 ? 1 : -1;
        // Only the number of rewards matters here; SetupRewards fills the cells later.
        var cells = CommonRewardItem.ParseList(row.reward).ConvertAll(_ => UIDailyJourneyRewardItem.Build());
        // Pivoted on the edge nearest the stone, so that a wider card grows outwards: it starts 62
        // + 32 + 8 = 102 from the centre.
        var card = Row(cells.Select(cell => cell.Node))
            .Gap(0)
            .Padded(Insets.Symmetric(cells.Count > 1 ? 4 : 14, 5))
            .With(new Image(new CardSprite(Tone.Cream, Radius: 20)))
            .Pivoted(side > 0 ? Anchor.Left : Anchor.Right)
            .At(Anchor.Top, side * (Swing + StoneSize / 2 + 8), 4);

        // The group is 2 * (62 - 25) = 74 wide, and the trail paints 25 beyond each side, so its
        // ends land at 62 from the centre, beneath the stones.
        return Group(
                2 * (Swing - TrailSprite.Overhang),
                rise,
                Layer(
                        Image.Of(new TrailSprite(IsWalked: false)).Stretched(),
                        Layer().With(new Image(new TrailSprite(IsWalked: true)), out var walked)
                    )
                    .Also(trail => trail.Scale = new(side, 1)),
                card,
                Image
                    .Of(null, Label($"{index + 1}", Text.Label))
                    .Sized(StoneSize)
                    .At(Anchor.Top, side * Swing, 0)
                    .Out(out Image stone),
                Tick(StoneSize + 4).At(Anchor.Top, side * Swing, 0).Out(out Node tick)
            )
            .Attach(
                new UIDailyJourneyItem
                {
                    rewardsRt = card,
                    completeTagRt = tick,
                    progress = walked,
                    stone = stone,
                    rewards = cells,
                }
            );
    }

    /// <summary>The stone that the trail starts from.</summary>
    internal static Node Trailhead() => Plaque(Tone.Teal, Icon(Icons.Home.On(Tone.Teal), 30)).Sized(54);

    /// <summary>
    /// A complete step has no stone sprite, since the slightly larger tick covers its place.
    /// </summary>
    static Sprite? StoneFor(DailyJourneyItemStatus status) =>
        status switch
        {
            DailyJourneyItemStatus.Current => new SlabSprite(Tone.Sun, SlabSprite.Round),
            DailyJourneyItemStatus.Future => new SlabSprite(Tone.Cream, SlabSprite.Round),
            _ => null,
        };
}
