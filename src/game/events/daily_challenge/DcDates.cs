using System.Globalization;

namespace Ferngate.DailyChallenge;

/// <summary>The days that can be played, and the way their months are written.</summary>
public static class DcDates
{
    const string MonthKeyFormat = "yyyyMM";

    public static DateTime Today => Clock.Now.Date;

    /// <summary>The first day of last month.</summary>
    public static DateTime Earliest => Today.FirstOfMonth.AddMonths(-1);

    /// <summary>The days that can be played, from today back.</summary>
    public static IEnumerable<DateTime> Playable =>
        Enumerable.Range(0, (Today - Earliest).Days + 1).Select(daysAgo => Today.AddDays(-daysAgo));

    /// <returns>The month's first day; none for a text that is no month key.</returns>
    public static DateTime? ParseMonth(string key) =>
        DateTime.TryParseExact(key, MonthKeyFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var month)
            ? month
            : null;

    extension(DateTime date)
    {
        public DateTime FirstOfMonth => new(date.Year, date.Month, 1);

        /// <summary>Such as 202503.</summary>
        public string MonthKey => date.ToString(MonthKeyFormat, CultureInfo.InvariantCulture);

        /// <summary>Such as "Mar 2025".</summary>
        public string MonthTitle => date.ToString("MMM yyyy", CultureInfo.InvariantCulture);

        /// <summary>Such as "Mar 05".</summary>
        public string DayTitle => date.ToString("MMM dd", CultureInfo.InvariantCulture);
    }
}
