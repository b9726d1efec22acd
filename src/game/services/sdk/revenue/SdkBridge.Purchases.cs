/*
 * Reports purchases, and ad revenue presented as purchases, to several advertising channels, each
 * with its own factor from Settings. LogPurchase takes real purchases and also raises the stored
 * purchase totals. LogIAAPurchase receives the sum that LogTotalRevenue has gathered and emptied,
 * and remote config decides which channels hear of it. Both end in LogMoney, LogSocialMoney or
 * LogSocialPurchase, which only shape the parameters.
 */
using static Zelko.Utils.TimeUtil;
using static Zelko.ZelkoLogUtil;

namespace Zelko;

// Revenue, in the form in which each advertising channel wants to hear of it.
public sealed partial class SdkBridge
{
    // First-day ad revenue is tiny, so the social network is told a multiple of it.
    const double SocialD0RevenueScale = 10_000;

    public void LogPurchase(float money, string currency)
    {
        var social = Settings.SocialIapFactor * money;
        var searchNet = Settings.SearchNetIapFactor * money;
        var videoNet = Settings.VideoNetIapFactor * money;

        LogSocialPurchase(social, currency);
        LogMoney("zelko_in_app_purchase", searchNet, currency);
        LogMoney("zelko_in_app_purchase_applovin", Settings.MediationIapFactor * money, currency);
        LogMoney("zelko_in_app_purchase_tt", videoNet, currency);
        if (IsFirstDay)
            LogMoney("zelko_d0_in_app_purchase", videoNet, currency);
        // The windows overlap, so a purchase within three days is reported for the seven-day
        // window as well.
        LogIfWithin(days: 3, "fb_mobile_add_to_wishlist");
        LogIfWithin(days: 7, "fb_mobile_spent_credits");

        if (RemoteConfig is { iap_to_iaa: true })
        {
            // With this option the purchase also enters the two ad-revenue events, where the ad
            // type "iap" tells it from real ads.
            EventParams asAdRevenue = [("value", searchNet), ("zelko_ad_type", "iap"), ("currency", currency)];
            LogEvent(ZelkoLogManager.ImpressionRevenueEvent, asAdRevenue);
            LogEvent(ZelkoLogManager.TotalRevenueEvent, asAdRevenue);
        }
        ZelkoIapCount.Add(1);
        // The total takes the amount without a factor, since the factors shape only what the
        // channels are told. LogUAEvent compares this total with its limits.
        IAPTotalRevenue.Add(money);

        void LogIfWithin(int days, string socialEvent)
        {
            if (!BeforeNDays(days))
                return;
            LogMoney($"zelko_d{days}_in_app_purchase", videoNet, currency);
            LogSocialMoney(socialEvent, social, currency);
        }
    }

    /// <summary>Reports gathered ad revenue as if it were a purchase.</summary>
    public void LogIAAPurchase(float money, string currency, bool addCart)
    {
        if (RemoteConfig is not { } config)
            return;
        // The cart event takes the place of the social purchase: when addCart is true,
        // fb_iaa_to_iap is not looked at.
        if (addCart)
            LogSocialMoney("fb_mobile_add_to_cart", Settings.SocialIaaFactor * money, currency);
        else if (config.fb_iaa_to_iap)
            LogSocialPurchase(Settings.SocialIaaFactor * money, currency);

        var searchNet = Settings.SearchNetIaaFactor * money;
        // Holds the amount for the first-day event below. Each channel switched on overwrites it,
        // so the "tt" amount wins over the "applovin" one, and the search amount stays when
        // neither is on.
        var lastReported = searchNet;
        if (config.gg_iaa_to_iap)
            LogMoney("zelko_iaa_purchase", searchNet, currency);
        if (config.applovin_iaa_to_iap)
            LogMoney("zelko_iaa_purchase_applovin", lastReported = Settings.MediationIaaFactor * money, currency);
        if (config.tt_iaa_to_iap)
            LogMoney("zelko_iaa_purchase_tt", lastReported = Settings.VideoNetIaaFactor * money, currency);
        if (IsFirstDay)
        {
            LogMoney("zelko_d0_iaa_purchase", lastReported, currency);
            LogSocialMoney("fb_mobile_content_view", searchNet, currency);
        }
        IAA2IAPFinished.IsSet = true;
    }

    public void LogSocialD0Revenue(double revenue)
    {
        // LogImpression calls this only when IsFirstDay holds, so both first-day tests must pass.
        // A revenue of 0.002 is sent as 20.
        if (IsFirstUtcDay)
            LogSocialAppEvents(
                "fb_mobile_add_payment_info",
                (float)(revenue * SocialD0RevenueScale),
                [("fb_currency", ZelkoConstants.Usd), ("fb_success", 1)]
            );
    }

    void LogMoney(string key, float amount, string currency) => LogEvent(key, [.. AdParams.Money(amount, currency)]);

    void LogSocialMoney(string eventName, float amount, string currency) =>
        LogSocialAppEvents(eventName, amount, [("fb_currency", currency)]);

    /// <summary>
    /// While StartedSocial is null the purchase is skipped, and nothing here keeps it for later.
    /// </summary>
    void LogSocialPurchase(float amount, string currency) =>
        EventBaseBridge.SendQuietly(() => StartedSocial?.LogPurchase(amount, currency));
}
