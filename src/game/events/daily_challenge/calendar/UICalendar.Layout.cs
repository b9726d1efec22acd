/*
 * Lays out the calendar's frame, weekday names and 42 day cells, and hands them to the component.
 * The cells are built once, in rows for six weeks; Setup then moves the same cells through Place
 * whenever the month's number of weeks differs.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.DailyChallenge;

public sealed partial class UICalendar
{
    /// <summary>
    /// The most rows a month can touch: 31 days from a Saturday give (6 + 31 + 6) / 7 = 6.
    /// </summary>
    const int Weeks = 6;
    const float Width = 624,
        Height = 468,
        ColumnPitch = 85,
        FirstWeek = 136,
        LastWeek = 431;

    /// <summary>
    /// Sunday has to stay first, because Setup offsets the cells by DayOfWeek, in which Sunday is
    /// 0.
    /// </summary>
    static readonly string[] weekdays = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    public static Node Build(out UICalendar calendar)
    {
        var cells = Enumerable
            .Range(0, Weeks * weekdays.Length)
            .Select(index => Place(UICalendarDayItem.Build(), index, Weeks))
            .ToList();
        var well = Well(
                PagerArrows(Width - 38, out var left, out var right, Label("", Text.Title, out var month))
                    .At(Anchor.Top, 0, -39)
            )
            .Add(weekdays.Select((name, index) => InColumn(Label(name, Text.Caption), index, 89)))
            .Add(cells)
            .Sized(Width, Height);
        // Turn plays the click sound itself.
        left.Node.Silent();
        right.Node.Silent();
        calendar = new()
        {
            leftArrowButton = left,
            rightArrowButton = right,
            monthText = month,
            calendarDayItems = [.. cells.Select(cell => cell.Require<UICalendarDayItem>())],
        };
        return well.With(calendar);
    }

    /// <summary>
    /// Columns are counted from the middle one: index 0 lies at -3 * 85 = -255, index 3 at 0 and
    /// index 6 at 255. Names and cells share this, which keeps them aligned.
    /// </summary>
    static Node InColumn(Node node, int index, float top) =>
        node.At(Anchor.Top, (index % weekdays.Length - weekdays.Length / 2) * ColumnPitch, -top);

    // A month's first and last weeks keep their rows, and the weeks between share the room, so that a shorter month
    // leaves no empty row at the foot.
    static Node Place(Node cell, int index, int weeks) =>
        InColumn(cell, index, FirstWeek + index / weekdays.Length * (LastWeek - FirstWeek) / (weeks - 1));
}
