using Grove.Platform;
using SkiaSharp;
using static Zelko.BridgeAdType;
using static Zelko.Utils.TimeUtil;

namespace Zelko;

/// <summary>The ads bridge to the mediation service, which has banners, interstitials, videos and app-open ads.</summary>
public sealed partial class MediationAdsBridge : AdsBaseBridge
{
    readonly HashSet<string> _bannerIsReadyHash = [];
    bool _isInitialized;

    public override bool IsInitialized => _isInitialized;

    static IAdMediation Service => OutsideServices.Mediation;

    public override void InitAds()
    {
        Service.Started += OnStarted;
        Service.Reported += OnReported;
        Service.SetSdkKey(Settings.MediationKey);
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
        foreach (var unit in units.DistinctBy(unit => unit.adType).Where(unit => LoadsAutomatically(unit.adType)))
            ZelkoSdk.LoadAd(unit.placement, unit.adType);
    }

    protected override void LoadUnit(ZelkoAdItem unit)
    {
        if (GetAdItem(unit.placement) is null)
            return;
        if (unit.adType == Banner)
            LoadBanner(unit);
        else if (FullScreenFormat(unit) is { } format)
        {
            Service.Load(format, unit.adId);
            EnqueueAdCallback(
                new(unit.adType, BridgeAdState.Load, unit.placement, adId: unit.adId, adUnitId: unit.adId)
            );
        }
    }

    protected override bool IsUnitReady(ZelkoAdItem unit) =>
        unit.adType == Banner
            ? _bannerIsReadyHash.Contains(unit.adId)
            : FullScreenFormat(unit) is not null && Service.IsReady(unit.adId);

    protected override void ShowUnit(ZelkoAdItem unit)
    {
        if (unit.adType == Banner)
        {
            Service.ShowBanner(unit.adId);
            Enqueue(unit, BridgeAdState.Shown);
        }
        else if (FullScreenFormat(unit) is { } format)
            Service.Show(format, unit.adId, format == AdFormat.Rewarded ? unit.placement : "");
    }

    protected override void RemoveUnit(ZelkoAdItem unit)
    {
        if (unit.adType != Banner)
            return;
        Service.HideBanner(unit.adId);
        Enqueue(unit, BridgeAdState.Closed);
    }

    static AdFormat? FullScreenFormat(ZelkoAdItem unit) =>
        unit.adType switch
        {
            Interstitial => AdFormat.Interstitial,
            RewardedVideo => AdFormat.Rewarded,
            AppOpen => AdFormat.AppOpen,
            _ => null,
        };

    static void SetExtraParameters(ZelkoAdRemoteConfig config)
    {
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
        _isInitialized = true;
        if (ZelkoSdk.IsAdsAutoLoadToggle())
            LoadAllAds();
        ZelkoSdk.LogLoadingStep("InitAdsFinish");
    }

    // A banner can be shown as soon as it exists: it fills itself when its ad arrives.
    void LoadBanner(ZelkoAdItem unit)
    {
        var (r, g, b, a) = Settings.BannerBackgroundColor;
        Service.CreateBanner(unit.adId, atTop: Settings.BannerPosition == ZelkoBannerPosition.Top);
        Service.SetBannerBackground(unit.adId, (SKColor)new SKColorF(r, g, b, a));
        _bannerIsReadyHash.Add(unit.adId);
        Enqueue(unit, BridgeAdState.Load, BridgeAdState.Ready);
    }
}
