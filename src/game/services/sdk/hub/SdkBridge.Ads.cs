/*
 * Passes the game's ad calls on to the current ads bridge, and lets a promotion stand in for an
 * interstitial that is not ready. Loads are skipped until the service has started, whereas calls
 * that need a bridge throw if there is none. Two background tasks support this: one supplies lost
 * close callbacks, the other drives loading while remote config asks for working mode 2.
 */
using static Zelko.BridgeAdType;

namespace Zelko;

public sealed partial class SdkBridge
{
    const double CloseTimeOutSeconds = 2;

    /// <summary>A banner has been asked for and not closed since.</summary>
    public bool BannerShowing { get; private set; }

    IAdsBridge Ads => AdsBrige ?? throw new InvalidOperationException("There is no ads bridge yet.");

    // A service that has not started would never answer a load; once it has, it loads whatever is switched on.
    IAdsBridge? StartedAds => IsAdsInitialized ? AdsBrige : null;

    public void LoadAd(string placement, BridgeAdType adType) => StartedAds?.LoadAd(placement, adType, "");

    /// <summary>
    /// An ad comes first; the promotion is asked only if the bridge has none ready. TryShowAdAsync
    /// makes the same choice, so the two must change together.
    /// </summary>
    public bool IsAdsReady(string placement, BridgeAdType adType, string chanceName) =>
        Ads.IsAdsReady(placement, adType, chanceName, lucky: true) || HasPromotionFor(adType);

    public Task<BridgeAdState> TryShowAdAsync(string placement, BridgeAdType adType, string chanceName)
    {
        // BannerShowing needs no update on this path, as only an interstitial can be replaced by a
        // promotion.
        if (!Ads.IsAdsReady(placement, adType, chanceName, lucky: true) && HasPromotionFor(adType))
            return RecommendManager.GetInstance().ShowRecommend(chanceName);

        // Only a banner sets the flag, and it does so before the outcome is known; showing another
        // type leaves it as it was.
        BannerShowing |= adType == Banner;
        return Ads.TryShowAdAsync(placement, adType, chanceName);
    }

    public void CloseAd(string placement, BridgeAdType adType)
    {
        Ads.CloseAd(placement, adType);
        // Closing a banner clears the flag, while closing an interstitial combines it with true
        // and so leaves it unchanged.
        BannerShowing &= adType != Banner;
    }

    public AdCallbackToken RegisterAdCallback(
        string placement,
        BridgeAdType adType,
        Action<AdsCallbackMsg> onAdCallback
    ) => Ads.RegisterAdCallback(placement, adType, onAdCallback);

    /// <summary>
    /// Does nothing without a bridge, so callers can clean up at any time.
    /// </summary>
    public void UnregisterAdCallback(AdCallbackToken token) => AdsBrige?.UnRegisterAdCallback(token);

    public bool IsAdsAutoLoadToggle() => Settings.AdsIsAutoLoad();

    public bool IsAutoLoadInter() => Settings.IsAutoLoadInter();

    public bool IsAutoLoadRV() => Settings.IsAutoLoadRV();

    public void OpenAdsLoadToggle()
    {
        // The setting is changed even if the service has not started; only the immediate load is
        // skipped then.
        Settings.SetAdsIsAutoLoad(true);
        StartedAds?.LoadAllAds();
    }

    public void CloseAdsLoadToggle() => Settings.SetAdsIsAutoLoad(false);

    public void SetAutoLoadInter(bool value)
    {
        Settings.SetAutoLoadInter(value);
        // Switching on asks for a load at once, with no placement named. Switching off only
        // changes the setting.
        if (value)
            LoadAd("", Interstitial);
    }

    public void SetAutoLoadRV(bool value)
    {
        Settings.SetAutoLoadRV(value);
        if (value)
            LoadAd("", RewardedVideo);
    }

    static bool HasPromotionFor(BridgeAdType adType) =>
        adType == Interstitial && RecommendManager.GetInstance().IsRecommendReady();

    /// <summary>Closes the full-screen ads whose own close got lost while the app was in the background.</summary>
    static async Task CheckCloseTimeOut(IAdsBridge ads)
    {
        // Gives the service's own close callback time to arrive; ads that have left the list by
        // then are not touched.
        await Wait.Seconds(CloseTimeOutSeconds);
        var showing = ads.GetShowingAdList();
        // Reverse copies the matches before the first pass, which lets the loop remove units from
        // the list it came from.
        foreach (var unit in showing.Where(unit => unit.adType is Interstitial or RewardedVideo).Reverse())
        {
            // The error code marks this close as supplied here, so that listeners can tell it from
            // the service's own.
            ads.EnqueueAdCallback(
                new(
                    unit.adType,
                    BridgeAdState.Closed,
                    unit.placement,
                    unit.chanceName,
                    errorCode: AdsCallbackMsg.ErrorManualCloseEvent
                )
            );
            showing.Remove(unit);
            ZelkoSdk.LogException("AD close event time out", ("zelko_type", unit.adType));
        }
    }

    async Task BackgroundAdLoadLoop()
    {
        // The config is read again each second, so the loop ends once it is missing or no longer
        // asks for mode 2, and does not resume by itself.
        while (RemoteConfig is { IsWorkingMode2: true })
        {
            Ads.BackgroundAdLoadLoop();
            await Wait.Seconds(1);
        }
    }
}
