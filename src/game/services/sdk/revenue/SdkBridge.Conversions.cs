/*
 * Checks play time, game counts and revenue against remote config limits and reports the
 * milestones a player reaches. The checks are polled: CountMinute runs LogEvent1, LogD0Events,
 * LogEvent2 and LogUAEvent, and each paid impression runs LogAdUser and
 * LogSocialFinishNewUserLevel. A check that fails leaves nothing behind, so the next call simply
 * tries again. What keeps a milestone from being reported twice is mostly a flag in the
 * preferences, set by Convert, which therefore outlives the run.
 */
using static Zelko.Utils.TimeUtil;
using static Zelko.ZelkoConstants.EventNameConstants;
using static Zelko.ZelkoLogUtil;

namespace Zelko;

// The milestones of a new player that campaigns are tuned by. Without a remote ad config there are none.
public sealed partial class SdkBridge
{
    const int ConversionDays = 7;

    public void LogEvent1()
    {
        if (RemoteConfig is not { } config)
            return;
        // On the first day a limit of 0 means no time limit, a positive one is a deadline in
        // minutes, and a negative one blocks the event until the day is over. After the first day
        // the limit is not used.
        var isInTime =
            config.d0_max_duration == 0 || (config.d0_max_duration > 0 && BeforeNMinutes(config.d0_max_duration));
        if (IsFirstDay ? isInTime && HasConvertedEarly(config) : HasConvertedLate(config))
            Convert(ZelkoEvent1Finish, "fb_mobile_achievement_unlocked", "zelko_event1_complete");
    }

    public void LogEvent2()
    {
        // Here a limit of 0 turns the event off, whereas in LogEvent1 it lifts the deadline.
        if (RemoteConfig is not { d0_max_duration: not 0 } config)
            return;
        // The deadline, not the end of the first day, picks the rule: once BeforeNMinutes turns
        // false, the late conditions apply, even within the first day.
        if (BeforeNMinutes(config.d0_max_duration) ? HasConvertedEarly(config) : HasConvertedLate(config))
            Convert(ZelkoEvent2Finish, "fb_mobile_level_achieved", "zelko_event2_complete");
    }

    public void LogD0Events()
    {
        if (RemoteConfig is not { } c)
            return;
        (StoredFlag, string, string, int, int)[] milestones =
        [
            (D0Events, "rate", "event", c.d0event_int_count, c.d0event_duration),
            (D0EventsExtend1, "tutorial_completion", "event_1", c.d0event_int_count_1, c.d0event_duration_1),
            (D0EventsExtend2, "initiated_checkout", "event_2", c.d0event_int_count_2, c.d0event_duration_2),
            (D0EventsExtend3, "complete_registration", "event_3", c.d0event_int_count_3, c.d0event_duration_3),
        ];
        foreach (var (flag, socialName, name, interstitials, firstDayMinutes) in milestones)
        {
            // The first-day minutes are those of this run only, so with a limit of 30 two runs of
            // 20 minutes do not pass. Later the lifetime minutes count, against one limit shared
            // by the four milestones.
            var hasPlayedEnough = IsFirstDay
                ? gamePlayMinutes >= firstDayMinutes
                : GamePlayTotalMinutes >= c.d0event_total_duration;
            // The count holds only interstitials that met the price limit in LogShowSuccess, not
            // every one shown.
            if (hasPlayedEnough && InterAdShowEcpmTotalCount >= interstitials)
                Convert(flag, $"fb_mobile_{socialName}", $"zelko_d0_{name}_complete");
        }
    }

    public void LogUAEvent()
    {
        if (RemoteConfig is not { } config)
            return;
        var total = ADTotalRevenue.Value + IAPTotalRevenue.Value;
        if (IsFirstDay)
        {
            if (config.ua_d0_duration > 0 && gamePlayMinutes >= config.ua_d0_duration && total > config.ua_d0_revenue)
                ZelkoSdk.LogOnce(ZELKO_UA_EVENT_1);
            if (GameStartCount > 1 && total > config.ua_event3_revenue)
                ZelkoSdk.LogOnce(ZELKO_UA_EVENT_3);
            // This event can repeat, as it has no flag and empties its sum instead. With a limit
            // of 0.5, revenues of 0.3 and 0.3 send it once, and the extra 0.1 is dropped.
            if (config.ua_event4_revenue > 0 && ADUA4TotalRevenue > config.ua_event4_revenue)
            {
                LogEvent(ZELKO_UA_EVENT_4, []);
                ADUA4TotalRevenue.Value = 0;
            }
        }
        else if (total > config.ua_total_revenue)
        {
            // After the first day a single revenue limit releases both events, without the play
            // time and start count asked for above.
            ZelkoSdk.LogOnce(ZELKO_UA_EVENT_1);
            ZelkoSdk.LogOnce(ZELKO_UA_EVENT_3);
        }
        if (FinishFirstRestaurant.IsSet && total > config.ua_event2_revenue)
            ZelkoSdk.LogOnce(ZELKO_UA_EVENT_2);
    }

    public void LogAdUser()
    {
        if (RemoteConfig is { } config && IsFirstDay && InterAdShowEcpmTotalCount >= config.ad_user_d0_int_ad_count)
            Convert(AdUserEvent, "fb_mobile_search", "zelko_ad_user_event_complete");
    }

    public void LogSocialFinishNewUserLevel()
    {
        // No event is sent here; the milestone is only marked in the preferences, and further
        // calls write the same value.
        if (RemoteConfig is { } config && FinishNewUserLevel.IsSet && ADTotalRevenue >= config.new_user_revenue)
            SocialFinishNewUserLevel.IsSet = true;
    }

    static bool HasConvertedEarly(ZelkoAdRemoteConfig config) =>
        GamePlayTotalMinutes >= config.d0_duration
        && GameCount >= config.d0_game_count
        && ADTotalRevenue >= config.d0_revenue;

    /// <summary>
    /// Unlike the early rule, this one asks for no game count, but it closes for good when the
    /// window of ConversionDays is over.
    /// </summary>
    static bool HasConvertedLate(ZelkoAdRemoteConfig config) =>
        BeforeNDays(ConversionDays)
        && GamePlayTotalMinutes >= config.total_duration
        && ADTotalRevenue >= config.total_revenue;

    void Convert(StoredFlag sent, string socialEvent, string sdkEvent)
    {
        // The flag is stored before anything is sent, so a failure while sending loses the event
        // rather than repeating it.
        if (!sent.TrySet())
            return;
        LogSocialAppEvents(socialEvent);
        LogEvent(sdkEvent, []);
    }
}
