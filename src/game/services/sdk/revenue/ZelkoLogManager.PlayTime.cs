/*
 * Counts play time in an endless loop that TimeCountDown runs from OnAwake. Seconds only raise
 * counters; each full minute sends play-time or return events and then polls the SdkBridge
 * milestones. The minute counters must rise before that poll, because the milestones read them.
 */
using static Zelko.Utils.TimeUtil;
using static Zelko.ZelkoLogUtil;
using static Zelko.ZelkoSdk;

namespace Zelko;

public sealed partial class ZelkoLogManager
{
    const int LastReturnDay = 7;
    const int MinutesBetweenLifetimeEvents = 10;

    public static async Task DelaySendOpenSession(int delaySeconds)
    {
        await Wait.Seconds(delaySeconds);
        LogEvent(AttributionEventBridge.SessionOpenEvent);
    }

    static async Task TimeCountDown()
    {
        while (true)
        {
            // Read once per minute, so a minute in which the first day ends still counts all its
            // seconds as first-day play. CountMinute asks afresh.
            var isD0 = IsFirstDay;
            for (var loop = 0; loop < PreMinuteSeconds; loop++)
            {
                await Wait.Seconds(1);
                CountSecond(isD0);
            }
            Log.Guard(CountMinute);
        }
    }

    static void CountSecond(bool isD0)
    {
        ZelkoDurationSeconds.Add(1);
        ZelkoMaxDurationSeconds.RaiseTo(++gamePlaySeconds);
        if (!isD0)
            return;
        ZelkoD0DurationSeconds.Add(1);
        ZelkoD0MaxDurationSeconds.RaiseTo(gamePlaySeconds);
    }

    static void CountMinute()
    {
        var total = GamePlayTotalMinutes.Add(1);
        if (IsFirstDay)
            LogPlayTime("d0_play", ++gamePlayMinutes);
        else
            LogReturn(day: (StartUpSeconds - 1) / PreDaySeconds);
        if (total % MinutesBetweenLifetimeEvents == 0)
            LogPlayTime("lifetime_play", total);

        sdkBridge?.LogEvent1();
        sdkBridge?.LogD0Events();
        sdkBridge?.LogEvent2();
        sdkBridge?.LogUAEvent();
        // The changed date is stored at once, so the session event goes out at most once per day
        // key, after a full minute of play.
        if (ZelkoLastActiveDate.TryChange(TodayKey))
            LogEvent(AttributionEventBridge.SessionOpenEvent);
    }

    static void LogPlayTime(string kind, int minutes) =>
        LogEvent($"zelko_bi_{kind}_x", [("zelko_string_value", $"{minutes}m"), ("zelko_type", kind)]);

    static void LogReturn(int day)
    {
        if (day <= LastReturnDay)
            LogOnce(day == 1 ? "zelko_ac25_return_user" : $"zelko_ac25_d{day}_return_user", IsSendInsight: false);
        if (day <= 2)
            (day == 1 ? ZelkoDay1 : ZelkoDay2).IsSet = true;
    }
}
