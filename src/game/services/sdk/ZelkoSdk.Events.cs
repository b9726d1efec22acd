/*
 * Turns game and SDK happenings into analytics events and passes them to the hub. The helpers
 * build their parameters and end in a LogEvent overload, which does nothing while sdkBridge is
 * null. Counters and milestone flags are kept through ZelkoLogUtil and StoredFlag instead, so
 * counting does not depend on the hub.
 */
namespace Zelko;

public static partial class ZelkoSdk
{
    const int LongestErrorDetail = 1800;

    /// <param name="IsSendInsight">Whether behaviour analytics gets the event too.</param>
    public static void LogEvent(string key, EventParams args, bool IsSendInsight = true) =>
        sdkBridge?.LogEvent(key, args, IsSendInsight);

    /// <summary>Logs an event whose parameters are the public fields of <paramref name="obj"/>.</summary>
    public static void LogEvent(string key, object? obj = null, bool IsSendInsight = true) =>
        sdkBridge?.LogEvent(key, obj, IsSendInsight);

    public static void setUserProperty(EventParams properties) => sdkBridge?.setUserProperty(properties);

    public static void LogPurchase(float money, string currency) => sdkBridge?.LogPurchase(money, currency);

    public static void LogAdChance(BridgeAdType adType, string chanceName)
    {
        // Chances for other formats, such as banners, are not logged.
        if (adType is BridgeAdType.AppOpen or BridgeAdType.RewardedVideo or BridgeAdType.Interstitial)
            LogReadiness("zelko_ad_sdk_ad_chance", adType, chanceName);
    }

    /// <summary>The event describes a rewarded video, whatever <paramref name="adType"/> says.</summary>
    public static void LogAdButtonClick(string chanceName, BridgeAdType adType) =>
        LogReadiness("zelko_ad_sdk_button_click", BridgeAdType.RewardedVideo, chanceName);

    /// <summary>
    /// The length is capped before slicing, because a range that runs past the end of a string
    /// throws: 2500 characters are cut to the first 1800, and 40 stay whole.
    /// </summary>
    public static void LogErrorDetail(string detail) =>
        LogEvent("zelko_error_detail", [("zelko_error", detail[..Math.Min(detail.Length, LongestErrorDetail)])]);

    public static void StartLevel() => LevelCounter = ZelkoLogUtil.LevelCount.Add(1);

    public static void LogGameWin()
    {
        GameWinCounter = ZelkoLogUtil.GameWinCount.Add(1);
        // The test is >= so that a threshold the config gains after it was passed is still logged
        // at the next win. With thresholds 3 and 5 and a counter of 5, both pass, but the one
        // logged at 3 is held back by its flag. The flag is named after the count, so entries with
        // the same count share a single log.
        foreach (var (count, eventName) in AdConfig?.game_win_cfg ?? [])
            if (GameWinCounter >= count)
                LogOnce(eventName, flagKey: $"zelko_game_win_count_{count}");
    }

    public static void StartGame() => ZelkoLogUtil.GameCount.Add(1);

    public static void LogGameStart() => ZelkoLogUtil.GameStartCount.Add(1);

    public static void LogFinishFirstRestaurant() => ZelkoLogUtil.FinishFirstRestaurant.IsSet = true;

    public static void LogFinishNewUserLevel() => ZelkoLogUtil.FinishNewUserLevel.IsSet = true;

    public static void SetUserEmail(string email) => ZelkoLogUtil.UserEmail.Value = email;

    /// <summary>Logs an event without parameters unless its flag, by default named like it, says that it has been.</summary>
    internal static void LogOnce(string key, string? flagKey = null, bool IsSendInsight = true)
    {
        if (new StoredFlag(flagKey ?? key).TrySet())
            LogEvent(key, [], IsSendInsight);
    }

    internal static void LogException(string what, params EventParams details) =>
        LogEvent("zelko_ad_sdk_exception", [("zelko_exception", what), .. details]);

    internal static void LogLoadingStep(string step) => LogEvent("loading_process", [("act", step)]);

    /// <summary>
    /// The readiness logged is that of this moment, for the chance and with no placement named.
    /// </summary>
    static void LogReadiness(string key, BridgeAdType adType, string chanceName) =>
        LogEvent(
            key,
            [
                ("zelko_ad_type", ZelkoLogManager._getAdType(adType)),
                ("zelko_chance_name", chanceName),
                ("zelko_ad_is_ready", IsAdsReady("", adType, chanceName)),
            ]
        );
}
