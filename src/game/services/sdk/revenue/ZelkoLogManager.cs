/*
 * Listens to the ad callbacks and turns each message into analytics events, show counters and
 * price records. LiteInitialize attaches the component, whose OnAwake registers OnStateChanged and
 * starts the play-time loop. OnStateChanged then picks a handler by ad state and, for some states,
 * by format. A load is timed by storing its start per placement in LogLoad and reading it back in
 * LoadTime when the answer arrives. Paid impressions go on to LogRevenuePaid, which keeps the
 * revenue sums.
 */
using static Zelko.BridgeAdState;
using static Zelko.BridgeAdType;
using static Zelko.Utils.TimeUtil;
using static Zelko.ZelkoLogUtil;
using static Zelko.ZelkoSdk;

namespace Zelko;

/// <summary>Turns ad messages, paid impressions and play time into events and counters.</summary>
public sealed partial class ZelkoLogManager : Component
{
    static readonly WorldLocal<LocalRevenue> _localRevenue = new(() => LocalRevenue.Instance);

    /// <summary>
    /// The start of the latest load for each placement, in milliseconds. A new load overwrites the
    /// entry and nothing removes it, so a repeated answer is measured from the same start.
    /// </summary>
    readonly Dictionary<string, long> _loadTimeHash = [];
    AdCallbackToken? _callbackToken;

    public static void LiteInitialize()
    {
        // To be called once: each call attaches another component, with its own callback and its
        // own play-time loop, and would count everything again.
        Stage.Add(new(nameof(ZelkoLogManager)), persistent: true).Attach(new ZelkoLogManager());
        // Read now, while the launch page shows, rather than at the first impression.
        _ = _localRevenue.Value;
    }

    protected override void OnAwake()
    {
        _callbackToken = RegisterAdCallback(OnStateChanged);
        _callbackToken.AddTo(this);
        TimeCountDown().Forget();
    }

    /// <summary>What analytics events call the format.</summary>
    internal static string _getAdType(BridgeAdType adType) =>
        adType switch
        {
            Banner => "banner",
            Interstitial => "int",
            RewardedVideo => "rv",
            AppOpen => "app_open",
            Recommend => "recommend",
            _ => "unknown",
        };

    /// <inheritdoc cref="SdkBridge.DevLog"/>
    public static void DevLog(string eventName, EventParams param) => Utils.ZelkoLogger.Log(eventName, param);

    static void LogShowSuccess(AdsCallbackMsg msg)
    {
        if (msg.adType == Interstitial)
        {
            CountShow(ZelkoD0IntCount, ZelkoIntCount, InterAdShowTotalCount, "int_show");
            // Counts interstitials whose price per Mille reaches the configured limit, or each one
            // while there is no config. With a Mille of 1000, a revenue of 0.02 meets a limit of
            // 20. LogD0Events and LogAdUser rely on this count.
            if (AdConfig is not { } config || msg.revenue * EcpmRecord.Mille >= config.d0event_int_ecpm)
                InterAdShowEcpmTotalCount.Add(1);
        }
        else if (msg.adType == RewardedVideo)
            CountShow(ZelkoD0RvCount, ZelkoRvCount, RewardedAdShowTotalCount, "rv_show");

        LogEvent(
            "zelko_ad_sdk_show_success",
            [msg.TypeParam, msg.ChanceParam, msg.PlacementParam, msg.NetworkParam, msg.CreativeParam, msg.ValueParam]
        );
        // Both formats share one running number: after three interstitials and two rewarded
        // videos, the next show of either sends 6.
        if (msg.adType is Interstitial or RewardedVideo)
            LogEvent("zelko_bi_ad_show_x", [msg.TypeParam, ("value", AdCount.Add(1)), ("zelko_type", "ad_show")]);
    }

    /// <summary>
    /// Raises up to three counters for one show. Only the new total of the reported counter is
    /// sent, so the fourth show sends 4; the other two just stay in the preferences.
    /// </summary>
    static void CountShow(StoredNumber<int> firstDay, StoredNumber<int> all, StoredNumber<int> reported, string kind)
    {
        if (IsFirstDay)
            firstDay.Add(1);
        all.Add(1);
        LogEvent($"zelko_bi_{kind}_x", [("value", reported.Add(1)), ("zelko_type", kind)]);
    }

    static void LogShowChance(AdsCallbackMsg msg) =>
        LogEvent("zelko_ad_sdk_show_chance", [msg.TypeParam, msg.ChanceParam]);

    static void LogShowFailed(AdsCallbackMsg msg) => LogException("AD Show Faild", msg.PlacementParam);

    static void LogAdNotReady(AdsCallbackMsg msg) =>
        LogEvent("zelko_ad_sdk_not_ready", [msg.TypeParam, msg.ChanceParam, msg.PlacementParam]);

    static void LogAdClick(AdsCallbackMsg msg) => LogInteraction("zelko_ad_sdk_click_ad", msg);

    static void LogAdClosed(AdsCallbackMsg msg) => LogInteraction("zelko_ad_sdk_ad_closed", msg);

    static void LogInteraction(string key, AdsCallbackMsg msg) =>
        LogEvent(key, [msg.TypeParam, msg.ChanceParam, msg.PlacementParam, msg.NetworkParam, msg.ValueParam]);

    void OnStateChanged(AdsCallbackMsg msg)
    {
        var isFullScreen = msg.adType is Interstitial or RewardedVideo;
        // A message whose state or format matches no case is dropped without an event.
        switch (msg.adState)
        {
            case Load when isFullScreen:
                LogLoad(msg);
                break;
            // The pattern fails on null, so an answer is logged only if LogLoad stored a start for
            // its placement. As only full-screen loads are stored, a banner with its own placement
            // is never timed.
            case Ready when LoadTime(msg) is { } time:
                LogLoadSuccess(msg, time);
                break;
            case LoadFail when LoadTime(msg) is { } time:
                LogLoadFail(msg, time);
                break;
            case WillShow:
                LogShowChance(msg);
                break;
            // Formats other than interstitial and rewarded video, banners aside, send the success
            // event but raise no counter.
            case Shown when msg.adType != Banner:
                LogShowSuccess(msg);
                break;
            case ShownFail:
                LogShowFailed(msg);
                break;
            case NotReady:
                LogAdNotReady(msg);
                break;
            case Clicked:
                LogAdClick(msg);
                break;
            case Closed when isFullScreen:
                LogAdClosed(msg);
                break;
            // There is no format condition here, so banner revenue counts towards the totals too.
            case RevenuePaid:
                LogRevenuePaid(msg);
                break;
        }
    }

    /// <summary>The milliseconds since the load that the message answers, if that load was logged.</summary>
    (string, object?)? LoadTime(AdsCallbackMsg msg) =>
        _loadTimeHash.TryGetValue(msg.placement, out var asked) ? ("zelko_time", NowMillSecondsStamp - asked) : null;

    void LogLoad(AdsCallbackMsg msg)
    {
        _loadTimeHash[msg.placement] = NowMillSecondsStamp;
        LogEvent("zelko_ad_sdk_load", [msg.TypeParam, msg.UnitParam, msg.PlacementParam]);
    }

    static void LogLoadSuccess(AdsCallbackMsg msg, (string, object?) time)
    {
        LogEvent(
            "zelko_ad_sdk_load_success",
            [msg.TypeParam, time, msg.NetworkParam, msg.ValueParam, msg.UnitParam, msg.PlacementParam]
        );
        // A loaded ad can already carry a price, which is recorded before the ad is shown. Without
        // a positive price the record stays as it was, so zeros do not widen its range.
        if (msg.revenue > 0)
            SaveLocalRevenue(msg);
    }

    static void LogLoadFail(AdsCallbackMsg msg, (string, object?) time) =>
        LogEvent(
            "zelko_ad_sdk_load_failed",
            [
                msg.TypeParam,
                time,
                msg.NetworkParam,
                msg.PlacementParam,
                ("zelko_error_code", msg.errorCode),
                ("zelko_error_message", msg.errorMsg),
            ]
        );
}
