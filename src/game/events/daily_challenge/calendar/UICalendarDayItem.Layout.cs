/*
 * Builds a day cell as four looks stacked in one place: today, past, future and complete. Each has
 * its own number label, and Setup writes the day into all of them but shows a single look. Only
 * today and past carry a halo, since those are the days that can be selected.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.DailyChallenge;

public sealed partial class UICalendarDayItem
{
    /// <summary>
    /// The calendar's columns lie 85 apart, which leaves 13 between cells; in a six-week month the
    /// rows lie 59 apart, which leaves 8. A larger cell or halo has to fit those gaps.
    /// </summary>
    const float Width = 72,
        Height = 51,
        Radius = 13,
        Lip = 4;

    static TextStyle Number => Text.Small;

    public static Node Build() =>
        Group(
                Width,
                Height,
                Layer(Halo(out var todayMark), Key(Tone.Coral, out var todayText)).Out(out Node today),
                Layer(Halo(out var pastMark), Key(Tone.Cream, out var pastText)).Out(out Node past),
                Label("", Number.Soft, out var futureText).Out(out Node future),
                Image
                    .Of(
                        Tint(Tone.Leaf, Radius),
                        Label("", Number.In(Tone.Leaf.Outline), out var completeText).At(-2, 0),
                        Tick(22).At(Anchor.TopRight, -8, -8)
                    )
                    .Stretched()
                    .Out(out Node complete)
            )
            .Also(cell => cell.PointerMargin = 4)
            .Pressable(out var button)
            .With(
                new UICalendarDayItem
                {
                    button = button,
                    todayText = todayText,
                    pastText = pastText,
                    futureText = futureText,
                    completeText = completeText,
                    todayRt = today,
                    pastRt = past,
                    futureRt = future,
                    completeRt = complete,
                    todaySelectRt = todayMark,
                    pastSelectRt = pastMark,
                }
            );

    /// <summary>
    /// The lip fills the whole key and the face stops 4 short of the bottom, so a strip of the lip
    /// shows below it like the side of a raised key.
    /// </summary>
    static Node Key(Tone tone, out Label number) =>
        Layer(
            Image.Of(new SolidSprite(tone.Lip, Radius)).Stretched(),
            Image
                .Of(
                    new GradientSprite(tone.Light, tone == Tone.Cream ? Palette.Ivory : tone.Base, Radius),
                    Label("", Number.On(tone), out number)
                )
                .Stretched(new(Bottom: Lip))
        );

    /// <summary>
    /// Comes first in its layer, so the key covers all but a rim of 5 on each side. The radius
    /// grows by the same 5, to 18, to keep the rim even around the corners.
    /// </summary>
    static Node Halo(out Node mark) => mark = Image.Of(new SolidSprite(Tone.Teal.Base, Radius + 5)).Stretched(-5);
}
