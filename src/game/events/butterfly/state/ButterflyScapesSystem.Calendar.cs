using System.Globalization;
using Ferngate.Events;

namespace Ferngate.Butterflies;

// The event runs from Thursday to Sunday, local time.
public sealed partial class ButterflyScapesSystem
{
    static bool IsEventDay(DateTime time) => time.DayOfWeek is DayOfWeek.Sunday or >= DayOfWeek.Thursday;

    static DateTime Next(DayOfWeek day, DateTime now) => now.Date.AddDays((day - now.DayOfWeek + 7) % 7);

    void OnNewDay() => Refresh();

    void OnSecondsTimer()
    {
        var now = Clock.Now;
        if (!IsEventDay(now))
            return;
        var left = Next(DayOfWeek.Monday, now) - now;
        (TimeLeftStr.Value, TimeLeftStr2.Value) = (Countdown.Long(left), Countdown.Short(left));
    }

    // The texts come first, since those who hear of the flag read them.
    void Refresh()
    {
        var now = Clock.Now;
        if (IsEventDay(now))
            OnSecondsTimer();
        else
            TimeLeftStr2.Value = Next(DayOfWeek.Thursday, now).ToString("MMM dd", CultureInfo.InvariantCulture);
        TimeEnable.Value = IsEventDay(now);
    }
}
