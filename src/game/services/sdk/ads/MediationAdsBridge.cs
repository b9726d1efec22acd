/*
 * Drives the mediation service for the base bridge: InitAds configures and starts it, and the
 * overrides for each format load, test, show and close units. Each override finds its unit by
 * placement and does nothing, or answers false, when there is none. Full-screen formats share
 * three helpers and learn the outcome of a load or show from the service's reports, which
 * OnReported turns into messages. Banners queue their own Load, Ready, Shown and Closed messages
 * as the calls are made.
 */
using Grove.Platform;
using SkiaSharp;
using static Zelko.BridgeAdType;
using static Zelko.Utils.TimeUtil;

namespace Zelko;

/// <summary>The ads bridge to the mediation service, which has banners, interstitials, videos and app-open ads.</summary>
public sealed partial class MediationAdsBridge : AdsBaseBridge
{
    /// <summary>
    /// False until the service says that it has started; InitAds returning does not mean that ads
    /// can be loaded.
    /// </summary>
    bool _isInitialized;

    // Header bidding, which the service's stand-in has none of: nothing sets or reads these.
    internal string _biddingNetBannerId = "",
        _biddingNetInterId = "",
        _biddingNetRvId = "";
    internal bool _isFirstBiddingNetInterRequest = true,
        _isFirstBiddingNetRVRequest = true;

    /// <summary>
    /// Ids of the banner units that have been created. Hiding a banner leaves its id here, so it
    /// can be shown again without another load.
    /// </summary>
    readonly HashSet<string> _bannerIsReadyHash = [];

    public override bool IsInitialized => _isInitialized;

    static IAdMediation Service => OutsideServices.Mediation;

    public override void InitAds()
    {
        // Both handlers are attached before Start, so that no early signal is lost, and the key,
        // extra parameters and user id are also given before it. Call this once: a second call
        // would attach the handlers again and each report would be handled twice.
        Service.Started += OnStarted;
        Service.Reported += OnReported;
        Service.SetSdkKey(Settings.MediationKey);
        // Without a remote config the service keeps its own defaults.
        if (Config is { } config)
            SetExtraParameters(config);
        Service.SetUserId(ZelkoSdk.GetDistinctId());
        Service.Start();
    }

    public override void LoadAllAds()
    {
        ZelkoAdItem[] units =
        [
            .. Settings.InterAdsIdHash.Values,
            .. Settings.RvAdsIdHash.Values,
            .. Settings.OtherAdsIdHash.Values,
        ];
        // DistinctBy keeps the first unit of each format, in table order. With target units that
        // is the dearest one, as their lists are sorted by falling eCPM.
        foreach (var unit in units.DistinctBy(unit => unit.adType).Where(unit => LoadsAutomatically(unit.adType)))
            ZelkoSdk.LoadAd(unit.placement, unit.adType);
    }

    protected override void LoadInterstitial(string placement) => LoadFullScreen(placement, AdFormat.Interstitial);

    protected override void LoadRewardedVideo(string placement) => LoadFullScreen(placement, AdFormat.Rewarded);

    protected override void LoadAppOpen(string placement) => LoadFullScreen(placement, AdFormat.AppOpen);

    protected override bool IsInterstitialReady(string placement) => IsFullScreenReady(placement);

    protected override bool IsRewardedVideoReady(string placement) => IsFullScreenReady(placement);

    protected override bool IsAppOpenReady(string placement) => IsFullScreenReady(placement);

    protected override void ShowInterstitial(string placement) => ShowFullScreen(placement, AdFormat.Interstitial);

    /// <summary>The service is told the placement, as it reports it with the reward.</summary>
    protected override void ShowRewardedVideo(string placement) =>
        ShowFullScreen(placement, AdFormat.Rewarded, placement);

    protected override void ShowAppOpen(string placement) => ShowFullScreen(placement, AdFormat.AppOpen);

    // A banner can be shown as soon as it exists: it fills itself when its ad arrives.
    protected override void LoadBanner(string placement)
    {
        if (GetAdItem(placement) is not { } unit)
            return;
        // The settings hold channels from 0 to 1, while SKColor holds bytes, so the cast scales
        // them: 1 becomes 255.
        var (r, g, b, a) = Settings.BannerBackgroundColor;
        Service.CreateBanner(unit.adId, atTop: Settings.BannerPosition == ZelkoBannerPosition.Top);
        Service.SetBannerBackground(unit.adId, (SKColor)new SKColorF(r, g, b, a));
        // Marked ready without waiting for the service, which is why Load and Ready are queued
        // together.
        _bannerIsReadyHash.Add(unit.adId);
        Enqueue(Banner, placement, BridgeAdState.Load, BridgeAdState.Ready);
    }

    protected override bool IsBannerReady(string placement) =>
        GetAdItem(placement) is { } unit && _bannerIsReadyHash.Contains(unit.adId);

    protected override void ShowBanner(string placement)
    {
        if (GetAdItem(placement) is not { } unit)
            return;
        Service.ShowBanner(unit.adId);
        Enqueue(Banner, placement, BridgeAdState.Shown);
    }

    protected override void RemoveBanner(string placement)
    {
        if (GetAdItem(placement) is not { } unit)
            return;
        Service.HideBanner(unit.adId);
        // The banner is only hidden, not destroyed, and Closed is queued here without waiting for
        // a report.
        Enqueue(Banner, placement, BridgeAdState.Closed);
    }

    void LoadFullScreen(string placement, AdFormat format)
    {
        if (GetAdItem(placement) is not { } unit)
            return;
        // Load only starts the request. The message below says that it has begun; Ready or
        // LoadFail follows when the service reports.
        Service.Load(format, unit.adId);
        EnqueueAdCallback(new(unit.adType, BridgeAdState.Load, placement, adId: unit.adId, adUnitId: unit.adId));
    }

    static bool IsFullScreenReady(string placement) => GetAdItem(placement) is { } unit && Service.IsReady(unit.adId);

    /// <summary>
    /// Queues nothing itself: Shown, ShownFail and Closed come from the service's reports. An empty
    /// servicePlacement means that the caller has none to pass on.
    /// </summary>
    static void ShowFullScreen(string placement, AdFormat format, string servicePlacement = "")
    {
        if (GetAdItem(placement) is { } unit)
            Service.Show(format, unit.adId, servicePlacement);
    }

    static void SetExtraParameters(ZelkoAdRemoteConfig config)
    {
        // Retries are switched off for everyone by the first flag, or by the second for old users
        // only. With old_user_days at 7, a LifeTime of 7 qualifies and 6 does not. Only
        // interstitials and rewarded videos are named in the parameter.
        if (
            config.disable_max_sdk_auto_retry
            || (config.disable_auto_retry_4_old_user && LifeTime >= config.old_user_days)
        )
            Service.SetExtraParameter("disable_auto_retry_ad_formats", "INTER,REWARDED");
        if (config.disable_b2b_ad_unit_ids.Length > 0)
            Service.SetExtraParameter("disable_b2b_ad_unit_ids", config.disable_b2b_ad_unit_ids);
    }

    void OnStarted()
    {
        // Set before the loads start, so that code they reach already sees the bridge as
        // initialized.
        _isInitialized = true;
        if (ZelkoSdk.IsAdsAutoLoadToggle())
            LoadAllAds();
        ZelkoSdk.LogLoadingStep("InitAdsFinish");
    }
}
