using Ferngate.Puzzle;
using R3;
using Zelko;

namespace Ferngate.Services;

/// <summary>The game's one way to advertising: the banner, interstitials and rewarded videos.</summary>
public sealed partial class SDKManager : LazySingleton<SDKManager>
{
    public const string RvPlacement = "RV";
    public const string InterPlacement = "Inter";
    public const string BannerPlacement = "Banner";
    public const string BannerSourceType = "GameBanner";

    bool _isAdsInitialized;

    /// <summary>Any of these spares the player banners and interstitials.</summary>
    static ReactiveProperty<bool>[] AdRemovals =>
        [PlayerSystem.Instance.RemoveAds, PlayerSystem.Instance.RemoveAdsWithTime, PlayerSystem.Instance.Vip];

    static bool AreAdsRemoved => AdRemovals.Any(removal => removal.Value);

    /// <summary>Call it once the game systems have started. It ends a frame later, while the SDK is still starting.</summary>
    public async Task InitAsync()
    {
        InitAds();
        InitRemoteConfig().Forget();
        await Wait.NextFrame();
    }

    static Task InitRemoteConfig() => RemoteConfig.Init();

    /// <summary>Waits for a show to end, which the callback may learn before the SDK's request does.</summary>
    static Task Show(string placement, BridgeAdType adType, string chanceName, Func<bool> hasEnded)
    {
        var request = ZelkoSdk.TryShowAdAsync(placement, adType, chanceName);
        request.Forget();
        return Wait.Until(() => hasEnded() || request.IsCompleted);
    }

    void InitAds()
    {
        if (_isAdsInitialized)
            return;
        _isAdsInitialized = true;
        ZelkoSdk.InitAds();
        InitAdCallback();
        AdRemovals.Merge().Where(removed => removed).Subscribe(_ => CloseBanner());
    }

    void InitAdCallback()
    {
        ZelkoSdk.RegisterAdCallback(RvPlacement, BridgeAdType.RewardedVideo, RewardVideoCallback);
        ZelkoSdk.RegisterAdCallback(InterPlacement, BridgeAdType.Interstitial, InterstitialCallback);
        ZelkoSdk.RegisterAdCallback(BannerPlacement, BridgeAdType.Banner, BannerCallback);
    }
}
