/*
 * Keeps a request for the banner open until an ad is ready. ShowBanner shows it at once or leaves
 * _shouldShowBanner set, and BannerCallback then calls ShowBanner again on a Ready message.
 * CloseBanner withdraws the request.
 */
using Zelko;

namespace Ferngate.Services;

public sealed partial class SDKManager
{
    bool _shouldShowBanner,
        _isBannerReady;

    public float GetAdaptiveBannerHeight() => 100;

    /// <summary>Shows the banner now or as soon as it is ready, unless ads are removed.</summary>
    public void ShowBanner()
    {
        // Cleared first, so that a call which stops at removed ads leaves no request for
        // BannerCallback to act on.
        _shouldShowBanner = false;
        if (AreAdsRemoved)
            return;
        if (_isBannerReady)
            ZelkoSdk.TryShowAdAsync(BannerPlacement, BridgeAdType.Banner, BannerSourceType).Forget();
        else
        {
            _isBannerReady = ZelkoSdk.IsAdsReady(BannerPlacement, BridgeAdType.Banner, BannerSourceType);
            _shouldShowBanner = true;
        }
    }

    public void CloseBanner()
    {
        _shouldShowBanner = false;
        ZelkoSdk.CloseAd(BannerPlacement, BridgeAdType.Banner);
    }

    void BannerCallback(AdsCallbackMsg msg)
    {
        if (msg.adState is not (BridgeAdState.Ready or BridgeAdState.Error))
            return;
        _isBannerReady = msg.adState == BridgeAdState.Ready;
        if (_isBannerReady && _shouldShowBanner)
            ShowBanner();
    }
}
