/*
 * Holds the counters, sums, flags and texts that the revenue code shares, nearly all of them kept
 * in the preferences. Each property wraps one preference key and reads or writes it on every
 * access, so a change is visible to all callers at once and survives a restart. Only
 * gamePlaySeconds and gamePlayMinutes live in memory and start anew with each run. A key is the
 * identity of its value: under a changed key, an existing installation would start again from the
 * default.
 */
namespace Zelko;

/// <summary>All that the SDK measures and remembers, by preference key. "D0" is the first 24 hours after the install.</summary>
public static class ZelkoLogUtil
{
    public const int PreDaySeconds = 86400;
    public const int PreHourSeconds = 3600;
    public const int PreMinuteSeconds = 60;

    /// <summary>
    /// A stored 0 means not fixed yet. The first read of GameInstallTimestamp then writes the
    /// current time and returns it, and later reads return that same value.
    /// </summary>
    static readonly StoredNumber<int> installTimestamp = new("ExtraGameInstallTimestamp");

    /// <summary>In Unix seconds; the first read fixes it.</summary>
    public static int GameInstallTimestamp =>
        installTimestamp.Value is not 0 and var stamp ? stamp : installTimestamp.Value = (int)Clock.UnixSeconds;

    /// <summary>The seconds of this run.</summary>
    public static int gamePlaySeconds
    {
        get => playSeconds.Value;
        set => playSeconds.Value = value;
    }

    /// <summary>
    /// Held in memory only, and raised by CountSecond on every day, not just the first.
    /// </summary>
    static readonly WorldLocal<int> playSeconds = new();

    /// <summary>The first-day minutes of this run.</summary>
    public static int gamePlayMinutes
    {
        get => playMinutes.Value;
        set => playMinutes.Value = value;
    }

    /// <summary>
    /// Raised by CountMinute only while the first day lasts, so in a later run it stays at 0.
    /// </summary>
    static readonly WorldLocal<int> playMinutes = new();

    // Play time; a "max" is the longest single run.
    public static StoredNumber<int> GamePlayTotalMinutes { get; } = new("ExtraPlayTotalMinutes");
    public static StoredNumber<int> ZelkoDurationSeconds { get; } = new("ZelkoDurationSeconds");
    public static StoredNumber<int> ZelkoD0DurationSeconds { get; } = new("ZelkoD0DurationSeconds");
    /// <summary>
    /// Rises only when the current run passes the record: after a run of 500 seconds, one of 300
    /// leaves it at 500.
    /// </summary>
    public static StoredNumber<int> ZelkoMaxDurationSeconds { get; } = new("ZelkoMaxDurationSeconds");
    /// <summary>
    /// Follows the length of the current run, but only during minutes that began on the first day.
    /// </summary>
    public static StoredNumber<int> ZelkoD0MaxDurationSeconds { get; } = new("ZelkoD0MaxDurationSeconds");
    public static StoredNumber<int> DurationRoasMinutes { get; } = new("DurationRoasMinutes");
    /// <summary>
    /// The fallback differs from a real day key, so the first full minute after the install counts
    /// as a new day and sends the session event.
    /// </summary>
    public static StoredText ZelkoLastActiveDate { get; } = new("ZelkoLastActiveDate", "0");

    // Games, purchases and ads shown.
    public static StoredNumber<int> LevelCount { get; } = new("zelko_game_level_count");
    public static StoredNumber<int> GameWinCount { get; } = new("zelko_game_win_count");
    public static StoredNumber<int> GameCount { get; } = new("ExtraLogZelkoGameCount");
    public static StoredNumber<int> GameStartCount { get; } = new("ZelkoGameStartCount");
    public static StoredNumber<int> ZelkoIapCount { get; } = new("ZelkoIapCount");
    /// <summary>
    /// Interstitials and rewarded videos together; its new total is the value of the show event.
    /// </summary>
    public static StoredNumber<int> AdCount { get; } = new("AdCount");
    public static StoredNumber<int> ZelkoIntCount { get; } = new("ZelkoIntCount");
    /// <summary>
    /// Stops growing when the first day is over, while ZelkoIntCount goes on.
    /// </summary>
    public static StoredNumber<int> ZelkoD0IntCount { get; } = new("ZelkoD0IntCount");
    public static StoredNumber<int> InterAdShowTotalCount { get; } = new("ExtraInterAdShowTotalCount");
    /// <summary>
    /// Only interstitials that reached the configured price, so it can lag behind
    /// InterAdShowTotalCount.
    /// </summary>
    public static StoredNumber<int> InterAdShowEcpmTotalCount { get; } = new("InterAdShowEcpmTotalCount");
    public static StoredNumber<int> ZelkoRvCount { get; } = new("ZelkoRvCount");
    public static StoredNumber<int> ZelkoD0RvCount { get; } = new("ZelkoD0RvCount");
    public static StoredNumber<int> RewardedAdShowTotalCount { get; } = new("ExtraRewardedAdShowTotalCount");

    // Revenue totals, in US dollars.
    public static StoredNumber<float> IAPTotalRevenue { get; } = new("IAPTotalRevenue");
    /// <summary>
    /// Never emptied by the revenue code, which makes it the sum that the milestones compare with
    /// their limits.
    /// </summary>
    public static StoredNumber<float> ADTotalRevenue { get; } = new("ADTotalRevenue");
    public static StoredNumber<float> ZelkoRevenue { get; } = new("ZelkoRevenue");
    public static StoredNumber<float> ZelkoD0Revenue { get; } = new("ZelkoD0Revenue");
    /// <summary>
    /// Set back to 0 by the first paid impression whose day key differs from ADLastImpressionDate.
    /// </summary>
    public static StoredNumber<float> ADOneDayTotalRevenue { get; } = new("ADOneDayTotalRevenue");
    public static StoredText ADLastImpressionDate { get; } = new("ADLastImpressionDate");

    // Ad revenue that gathers until an event reports it.
    public static StoredNumber<float> ADRevenue { get; } = new("ADRevenue");
    /// <summary>
    /// Grows with each paid impression on any day, but LogUAEvent empties it only on the first day.
    /// </summary>
    public static StoredNumber<float> ADUA4TotalRevenue { get; } = new("ADUA4TotalRevenue");
    /// <summary>
    /// Gathers while the player is below the threshold, and is emptied when an "ad_impression"
    /// event goes out.
    /// </summary>
    public static StoredNumber<float> ADAroRevenue { get; } = new("ADAroRevenue");
    /// <summary>
    /// Emptied into LogIAAPurchase once it reaches iaa_threshold and the player passes the check.
    /// </summary>
    public static StoredNumber<float> IAA2IAPRevenue { get; } = new("IAA2IAPRevenue");

    // Milestones reached, and events that have been sent.
    public static StoredFlag ZelkoDay1 { get; } = new("ZelkoDay1");
    public static StoredFlag ZelkoDay2 { get; } = new("ZelkoDay2");
    public static StoredFlag FinishFirstRestaurant { get; } = new("ZelkoFinishFirstRestaurant");
    public static StoredFlag FinishNewUserLevel { get; } = new("zelko_log_finish_new_user_level");
    public static StoredFlag SocialFinishNewUserLevel { get; } = new("zelko_fb_finish_new_user_level");
    public static StoredFlag ZelkoEvent1Finish { get; } = new("ExtraLogZelkoEvent1Finish");
    public static StoredFlag ZelkoEvent2Finish { get; } = new("ExtraLogZelkoEvent2Finish");
    /// <summary>
    /// Each of the four D0 flags guards its own milestone in LogD0Events, so they can be reached in
    /// any order.
    /// </summary>
    public static StoredFlag D0Events { get; } = new("D0Events");
    public static StoredFlag D0EventsExtend1 { get; } = new("D0EventsExtend1");
    public static StoredFlag D0EventsExtend2 { get; } = new("D0EventsExtend2");
    public static StoredFlag D0EventsExtend3 { get; } = new("D0EventsExtend3");
    public static StoredFlag AdUserEvent { get; } = new("ExtraAdUserEvent");
    public static StoredFlag RetentionUserEvent { get; } = new("ExtraRetentionUserEvent");
    public static StoredFlag IAA2IAPFinished { get; } = new("IAA2IAPFinished");

    // The services, and what they know of this installation.
    public static StoredFlag ZelkoMMPInited { get; } = new("ZelkoMMPInited");
    /// <summary>
    /// A missing key reads as set, so app events count as enabled until false is stored explicitly.
    /// </summary>
    public static StoredFlag ZelkoEnableAppEvents { get; } = new("ZelkoEnableAppEvents", startsSet: true);
    public static StoredText InstallConversionData { get; } = new("InstallConversionData");
    public static StoredText InstallMediaSource { get; } = new("InstallMediaSource");
    public static StoredText InstallCampaign { get; } = new("InstallCampaign");
    public static StoredText UserEmail { get; } = new("ZlekoUserEmail");
    public static StoredText PushToken { get; } = new(ZelkoCloudObject.TokenKey);

    public static int getInt(string key) => Prefs.GetInt(key);

    public static void setInt(string key, int value) => Prefs.SetInt(key, value);

    /// <summary>
    /// Gives 1 once SetZelkoEvent1FinishIndex has marked the index. These marks are separate from
    /// the ZelkoEvent1Finish flag, which has no index in its key.
    /// </summary>
    public static int GetZelkoEvent1FinishIndex(int index) => getInt(Event1FinishKey(index));

    public static void SetZelkoEvent1FinishIndex(int index) => setInt(Event1FinishKey(index), 1);

    /// <summary>
    /// Reader and writer both build the key here, so that they cannot drift apart. Index 3 gives
    /// "ExtraLogZelkoEvent1Finish_3".
    /// </summary>
    static string Event1FinishKey(int index) => $"ExtraLogZelkoEvent1Finish_{index}";
}
