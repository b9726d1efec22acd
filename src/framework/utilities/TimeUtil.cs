namespace Corvane;

/// <summary>Time stamps and countdown texts. A local stamp counts the wall clock as if it were UTC.</summary>
public static class TimeUtil
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;
    public static readonly DateTime EpochLocal = DateTime.SpecifyKind(Epoch, DateTimeKind.Local);

    public static DateTime UnixTimeStampToDateTime(int unixTimeStamp) => Epoch.AddSeconds(unixTimeStamp);

    public static int DateTimeToUnixTimeStamp(DateTime time) => (int)(time.ToUniversalTime() - Epoch).TotalSeconds;

    public static long DateTimeToUnixMillsecondsTimeStamp(DateTime time) =>
        (time.ToUniversalTime() - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static DateTime LocalTimeStampToDateTime(int localTimeStamp) => EpochLocal.AddSeconds(localTimeStamp);

    /// <summary>Only a UTC time is converted; any other is taken as the wall clock's.</summary>
    public static int DateTimeToLocalTimeStamp(DateTime time) =>
        (int)((time.Kind == DateTimeKind.Utc ? time.ToLocalTime() : time) - EpochLocal).TotalSeconds;

    /// <summary>Never negative.</summary>
    public static TimeSpan TimePast(DateTime later, DateTime previous) =>
        later < previous ? TimeSpan.Zero : later - previous;

    /// <summary>Calendar months, whatever the days; never negative.</summary>
    public static int MonthsPast(DateTime later, DateTime previous) =>
        Math.Max(0, (later.Year - previous.Year) * 12 + later.Month - previous.Month);

    /// <summary>The two largest units of a number of seconds: 01d01h, 23h59m or 00m59s.</summary>
    public static string FormatTime(long time)
    {
        var (major, minor, units) = LargestUnits(time);
        return $"{major:00}{units[0]}{minor:00}{units[1]}";
    }

    /// <summary>The same two numbers as 23:59.</summary>
    public static string FormatTime2(long time)
    {
        var (major, minor, _) = LargestUnits(time);
        return $"{major:00}:{minor:00}";
    }

    static (int Major, int Minor, string Units) LargestUnits(long seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, unchecked((int)seconds))) switch
        {
            { Days: > 0 } span => (span.Days, span.Hours, "dh"),
            { Hours: > 0 } span => (span.Hours, span.Minutes, "hm"),
            var span => (span.Minutes, span.Seconds, "ms"),
        };
}
