using System.Globalization;
using static Zelko.ZelkoLogUtil;

namespace Zelko.Utils;

/// <summary>The SDK's clock, and its tests of how long ago the app was installed.</summary>
public static class TimeUtil
{
    internal const string DayKeyFormat = "yyyyMMdd";

    public static readonly DateTime Epoch = DateTime.UnixEpoch;

    static readonly WorldLocal<long> _serverTimeStamp = new();

    /// <summary>The time since start-up at which the server's time was given.</summary>
    static readonly WorldLocal<double> _syncLocalTime = new();

    /// <summary>The last time that a server gave, or 0 while the device's clock is trusted.</summary>
    public static long ServerTimeStamp
    {
        get => _serverTimeStamp.Value;
        set
        {
            _serverTimeStamp.Value = value;
            _syncLocalTime.Value = Time.SinceStartup;
        }
    }

    public static DateTime ServerTime => UnixTimeStampToDateTime(ServerTimeStamp);

    public static DateTime Now =>
        ServerTimeStamp == 0 ? Clock.UtcNow : ServerTime.AddSeconds(Time.SinceStartup - _syncLocalTime.Value);

    public static long NowMillSecondsStamp => DateTimeToUnixMillsecondsTimeStamp(Now);

    /// <summary>Seconds since the install; negative when the clock has been set back past it.</summary>
    public static int StartUpSeconds => DateTimeToUnixTimeStamp(Clock.UtcNow) - GameInstallTimestamp;

    /// <summary>Whole days since the install.</summary>
    public static int LifeTime => StartUpSeconds / PreDaySeconds;
    public static bool IsFirstDay => BeforeNDays(1);
    public static bool IsFirstUtcDay => Clock.UtcNow.Date == UnixTimeStampToDateTime(GameInstallTimestamp).Date;

    /// <summary>The local date as it is stored.</summary>
    internal static string TodayKey => Clock.Now.ToString(DayKeyFormat, CultureInfo.InvariantCulture);

    public static int DateTimeToUnixTimeStamp(DateTime time) => (int)(time.ToUniversalTime() - Epoch).TotalSeconds;

    public static long DateTimeToUnixMillsecondsTimeStamp(DateTime time) =>
        (long)(time.ToUniversalTime() - Epoch).TotalMilliseconds;

    public static DateTime UnixTimeStampToDateTime(long seconds) => Epoch.AddSeconds(seconds);

    public static bool BeforeNSeconds(long seconds) => seconds >= StartUpSeconds;

    public static bool BeforeNMinutes(long minutes) => BeforeNSeconds(minutes * PreMinuteSeconds);

    public static bool BeforeNHours(long hours) => BeforeNSeconds(hours * PreHourSeconds);

    public static bool BeforeNDays(long days) => BeforeNSeconds(days * PreDaySeconds);
}
