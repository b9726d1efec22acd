/*
 * Builds the popup's tree and hands its live parts to a new UIDailyJourneyPopup. The configured
 * rows of the journey become trail items, spaced evenly up a painted meadow, and the words still
 * to find are shown over the scenery. PrepareScenery works on the same sprite and size as Build,
 * so it helps only if it is called before the popup opens. The labels start empty and get their
 * text from the popup's own methods.
 */
using SkiaSharp;
using static Ferngate.Look.Kit;

namespace Ferngate.DailyJourney;

public sealed partial class UIDailyJourneyPopup
{
    /// <summary>The height that the steps share, and the room below the first.</summary>
    const float TrailHeight = 600,
        TrailFoot = 44;

    static Vector2 MeadowSize => new(530, 800);

    static Sprite Meadow { get; } =
        new LandscapeSprite(
            new(
                new(Skyline.Alps, Floor.Lawn, TreeKind.Round, Planting.Strewn, TallFlower.None),
                Season.Spring,
                Daylight.Noon,
                Seed: 3
            ),
            SceneryDetail.Play
        )
        {
            // Create takes x, y, width and height. 736 by 1110 has nearly the proportions of
            // MeadowSize (0.663 against 0.6625), so change the two together.
            View = SKRect.Create(172, 810, 736, 1110),
            Radius = 26,
        };

    /// <summary>Has the meadow painted ahead, so that the popup opens whole.</summary>
    public static void PrepareScenery() => Meadow.Prepare(MeadowSize).Forget();

    [Template(UIConsts.DailyJourneyPopup)]
    static Node Build()
    {
        var rows = Journey.DjCfg.entryList;
        // Six rows would give a rise of 100, with stretches starting 44, 144, 244 and so on above
        // the bottom.
        var rise = TrailHeight / rows.Count;
        // The list is needed because the items are read twice, for the trail and for journeyItems:
        // a lazy query would build a second set that is not in the tree.
        var items = rows.Select((row, index) => UIDailyJourneyItem.Build(row, index, rise)).ToList();
        // Each stretch of the trail starts beneath the stone before it.
        var trail = items.Select((item, index) => item.Node.FromBottom(TrailFoot + index * rise)).Reverse();
        // The out variables are filled while the arguments are evaluated, so they are all set when
        // With reads them at the end.
        return Popup(
                "Daily Journey",
                out var close,
                Image
                    .Of(Meadow, trail)
                    .Sized(MeadowSize)
                    .Add(
                        UIDailyJourneyItem.Trailhead().At(Anchor.Bottom, -UIDailyJourneyItem.Swing, TrailFoot),
                        Image
                            .Of(Dark(Tone.Lake, 20), TextBox("", Text.Body.White, 470, 52).Out(out Label description))
                            .Sized(502, 56)
                            .FromTop(14)
                    ),
                Group(
                    MeadowSize.X,
                    52,
                    RoundButton(Icons.Help, Tone.Teal, out var question, 52).FromLeft(6, 2),
                    Row(
                            Chip("", Icons.Clock, Tone.Teal, 42).Out(out IconLabel reset),
                            Chip("", Icons.DoubleBonus, Tone.Berry, 42).Out(out IconLabel bonus).Out(out Node doubled)
                        )
                        .Gap(20)
                )
            )
            .Gap(16)
            .Padded(new(22, 64, 22, 22))
            .Add(InputMask(out var mask))
            .With(
                new UIDailyJourneyPopup
                {
                    closeButton = close,
                    questionButton = question,
                    journeyItems = items,
                    refreshTimeText = reset.Label,
                    doubleTimeText = bonus.Label,
                    descText = description,
                    doubleRt = doubled,
                    maskRt = mask,
                }
            );
    }
}
