/*
 * Turns each paid impression into stored totals, revenue events and milestone checks.
 * LogRevenuePaid drops unpaid messages, caps the price and hands the message to LogImpression and
 * LogImpressionOneDay. LogImpression raises the totals first, then sends its events and asks
 * SdkBridge for the milestones that depend on them. Several sums gather across impressions and
 * runs, and are emptied by Take at the moment an event reports them. LogImpressionOneDay keeps a
 * separate sum for the day and compares it with thresholds from remote config.
 */
using static Zelko.BridgeAdType;
using static Zelko.EcpmRecord;
using static Zelko.Utils.TimeUtil;
using static Zelko.ZelkoConstants;
using static Zelko.ZelkoLogUtil;
using static Zelko.ZelkoSdk;

namespace Zelko;

public sealed partial class ZelkoLogManager
{
    internal const string ImpressionRevenueEvent = "zelko_troas_impression_revenue";
    internal const string TotalRevenueEvent = "zelko_troas_total_revenue_001";

    const string Mediation = "Max";

    /// <summary>The shares of all players, in percent, whose daily ad revenue remote config gives.</summary>
    static readonly int[] dailyBuckets = [50, 40, 30, 20, 10];

    public static void LogRevenuePaid(AdsCallbackMsg msg)
    {
        if (msg.revenue <= 0)
            return;
        // The cap is a price per Mille impressions while revenue is for one, hence the
        // conversions. With a Mille of 1000, a cap of 200 turns a revenue of 0.5 into 0.2.
        // Everything after this line sees the capped value.
        if (AdConfig is { enable_max_ecpm: true } config && msg.revenue * Mille > config.max_ecpm)
            msg = msg with { revenue = config.max_ecpm / Mille };
        LogImpression(msg);
        // Not awaited, because it waits for remote config values and the caller should not be held
        // up.
        LogImpressionOneDay(msg).Forget();
    }

    /// <summary>Whether this player has done enough for their revenue to be reported.</summary>
    /// <param name="isARO">For the ad-revenue events, rather than for the total-revenue event.</param>
    public static bool CheckThresholdPass(bool isARO)
    {
        // An entry for the install campaign comes first and serves both kinds of event; only
        // without one does isARO choose between the general thresholds.
        var threshold =
            AdConfig?.threshold_config_dic.GetValueOrDefault(ZelkoLogUtil.InstallCampaign)
            ?? (isARO ? AdConfig?.aro_threshold_config : AdConfig?.troas_threshold_config);
        // Without any threshold the player passes, so a missing config does not hold revenue
        // events back.
        return threshold?.IsPassed() ?? true;
    }

    static void LogImpression(AdsCallbackMsg msg)
    {
        // Must come first: LogSocialFinishNewUserLevel below reads ADTotalRevenue, which this call
        // raises.
        LogTotalRevenue(msg);
        EventParams impression =
        [
            msg.ValueParam,
            .. Origin(msg),
            msg.CreativeParam,
            .. Payer(msg),
            ("af_revenue", msg.revenue),
            ("af_currency", Usd),
        ];
        LogEvent(ImpressionRevenueEvent, impression);
        LogStandardImpression(msg);
        if (IsFirstDay)
        {
            LogEvent("zelko_d0_impression_revenue", impression);
            sdkBridge?.LogSocialD0Revenue(msg.revenue);
        }
        sdkBridge?.LogAdUser();
        sdkBridge?.LogSocialFinishNewUserLevel();
        if (AdConfig is { mediation_type: "admob" })
            SaveLocalRevenue(msg);
        _localRevenue.Value.SaveImpressionRevenue(msg.adType, (float)msg.revenue);
    }

    static (string, object?)[] Origin(AdsCallbackMsg msg) =>
        [msg.TypeParam, msg.NetworkParam, msg.UnitParam, msg.PlacementParam];

    static (string, object?)[] Payer(AdsCallbackMsg msg) =>
        [msg.NetworkPlacementParam, ("zelko_mediation", Mediation), ("currency", Usd)];

    static void LogStandardImpression(AdsCallbackMsg msg)
    {
        // Added before the check, so that revenue held back is not lost. If 0.01 and 0.02 do not
        // pass and 0.03 does, the event reports 0.06, with the network and unit of the last
        // impression only.
        ADAroRevenue.Add((float)msg.revenue);
        if (!CheckThresholdPass(isARO: true))
            return;
        EventParams impression =
        [
            ("ad_platform", Mediation),
            ("ad_source", msg.network),
            ("ad_format", _getAdType(msg.adType)),
            ("ad_unit_name", msg.adUnitId),
            .. AdParams.Money(ADAroRevenue.Take(), Usd),
        ];
        LogEvent("ad_impression", impression, IsSendInsight: false);
    }

    static void LogTotalRevenue(AdsCallbackMsg msg)
    {
        var revenue = (float)msg.revenue;
        // The four sums grow alike but end differently: ADRevenue is emptied below and
        // ADUA4TotalRevenue in LogUAEvent, while the other two keep growing.
        foreach (var total in (StoredNumber<float>[])[ADTotalRevenue, ADRevenue, ADUA4TotalRevenue, ZelkoRevenue])
            total.Add(revenue);
        if (IsFirstDay)
            ZelkoD0Revenue.Add(revenue);

        if (ADRevenue >= Settings.TroasRevenue)
        {
            if (!CheckThresholdPass(isARO: false))
                return;
            // The whole sum is sent, not just the limit: with a limit of 0.1, revenues of 0.06 and
            // 0.07 go out as 0.13 and the sum starts again at 0.
            LogEvent(TotalRevenueEvent, [("value", ADRevenue.Take()), .. Origin(msg), .. Payer(msg)]);
        }

        IAA2IAPRevenue.Add(revenue);
        if (AdConfig is not { } config)
            return;
        if (
            (config.iaa_purchase || config.iaa_add_cart)
            && IAA2IAPRevenue >= config.iaa_threshold
            && CheckThresholdPass(isARO: true)
        )
            sdkBridge?.LogIAAPurchase(IAA2IAPRevenue.Take(), Usd, config.iaa_add_cart);
        // The config gives limits in thousandths of a dollar, so 500 is reached at 0.5. The flag
        // key is built from the amount, not from the event name.
        foreach (var (thousandths, eventName) in config.revenue_cfg)
            if (ADTotalRevenue >= thousandths / 1000f)
                LogOnce(eventName, flagKey: $"zelko_total_revenue_{thousandths}");
    }

    static async Task LogImpressionOneDay(AdsCallbackMsg msg)
    {
        // Asked again because a cap of 0 in LogRevenuePaid can bring the revenue down to 0 after
        // the check there.
        if (msg.revenue <= 0)
            return;
        // The first impression of a new day clears the sum and the bucket keys, which carry the
        // same names that go to LogOnce below.
        if (ADLastImpressionDate.TryChange(TodayKey))
        {
            ADOneDayTotalRevenue.Value = 0;
            foreach (var top in dailyBuckets)
                setInt(BucketEvent(top), 0);
        }
        ADOneDayTotalRevenue.Add((float)msg.revenue);

        Dictionary<int, float> thresholds = [];
        foreach (var top in dailyBuckets)
            thresholds[top] = await GetNumberRemoteConfigAsync($"Zelko_Top{top}Percent");
        // No bucket event is sent unless the thresholds for 30, 20 and 10 percent are all
        // positive. A player can reach several buckets: with thresholds of 0.1, 0.2, 0.3, 0.4 and
        // 0.5 from 50 down to 10 percent, a day's sum of 0.35 sends Top50, Top40 and Top30.
        if (thresholds[30] > 0 && thresholds[20] > 0 && thresholds[10] > 0)
            foreach (var top in dailyBuckets.Where(top => ADOneDayTotalRevenue >= thresholds[top]))
                LogOnce(BucketEvent(top));

        static string BucketEvent(int top) => $"AdLTV_OneDay_Top{top}Percent";
    }

    /// <summary>Adds an ad's price to the lifetime record of its format.</summary>
    static void SaveLocalRevenue(AdsCallbackMsg msg)
    {
        if (msg.adType is not (Interstitial or RewardedVideo))
            return;
        var store = _localRevenue.Value;
        var record = msg.adType == Interstitial ? store.InterEcpm : store.RvEcpm;
        // Count takes the revenue of one impression, while WidenRange takes the price per Mille.
        record.Count((float)msg.revenue);
        record.WidenRange((float)(msg.revenue * Mille));
        store.SaveLocalRevenue();
        Settings.ResetAdHash();
    }
}
