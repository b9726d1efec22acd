/*
 * Ties each ad format to what a service does with one unit: load it, tell whether it is ready,
 * show it and, for banners and native ads, remove it. The loading and showing code goes through
 * LoadUnit, IsUnitReady, ShowUnit and RemoveUnit, which choose by the unit's adType and pass on
 * its placement. Loading and showing return nothing, so a service reports their outcome by queuing
 * messages.
 */
using static Zelko.BridgeAdType;

namespace Zelko;

// What a bridge's service does with one unit of each format, the unit named by its placement.
public abstract partial class AdsBaseBridge
{
    protected abstract void LoadRewardedVideo(string placement);

    /// <summary>
    /// GetLoadedAdItem filters the units by this answer and the first that passes gets shown, so it
    /// has to describe the present state.
    /// </summary>
    protected abstract bool IsRewardedVideoReady(string placement);

    /// <summary>
    /// Must lead to a Closed or Rewarded message, or to an Error with this unit's adId, because
    /// TryShowAdAsync waits until its proxy hears one. The same holds for interstitials and app
    /// open ads.
    /// </summary>
    protected abstract void ShowRewardedVideo(string placement);

    protected abstract void LoadInterstitial(string placement);

    protected abstract bool IsInterstitialReady(string placement);

    protected abstract void ShowInterstitial(string placement);

    protected abstract void LoadBanner(string placement);

    protected abstract bool IsBannerReady(string placement);

    protected abstract void ShowBanner(string placement);

    /// <summary>
    /// CloseAd calls this for each banner unit in the settings, on screen or not.
    /// </summary>
    protected abstract void RemoveBanner(string placement);

    // No service of this game has native ads or rewarded interstitials, so by default they do nothing.

    protected virtual void LoadNative(string placement) { }

    protected virtual bool IsNativeReady(string placement) => false;

    protected virtual void ShowNative(string placement) { }

    protected virtual void RemoveNative(string placement) { }

    protected abstract void LoadAppOpen(string placement);

    protected abstract bool IsAppOpenReady(string placement);

    protected abstract void ShowAppOpen(string placement);

    protected virtual void LoadRewardedInterstitial(string placement) { }

    protected virtual bool IsRewardedInterstitialReady(string placement) => false;

    protected virtual void ShowRewardedInterstitial(string placement) { }

    void LoadUnit(ZelkoAdItem unit)
    {
        // OfferWall, Recommend and Unknown have no method here. They give null and the call below
        // is skipped, where a switch expression without a default arm would throw.
        Action<string>? load = unit.adType switch
        {
            Banner => LoadBanner,
            Interstitial => LoadInterstitial,
            RewardedVideo => LoadRewardedVideo,
            Native => LoadNative,
            AppOpen => LoadAppOpen,
            RewardedInterstitial => LoadRewardedInterstitial,
            _ => null,
        };
        load?.Invoke(unit.placement);
    }

    bool IsUnitReady(ZelkoAdItem unit) =>
        unit.adType switch
        {
            Banner => IsBannerReady(unit.placement),
            Interstitial => IsInterstitialReady(unit.placement),
            RewardedVideo => IsRewardedVideoReady(unit.placement),
            Native => IsNativeReady(unit.placement),
            AppOpen => IsAppOpenReady(unit.placement),
            _ => false,
        };

    void ShowUnit(ZelkoAdItem unit)
    {
        Action<string>? show = unit.adType switch
        {
            Banner => ShowBanner,
            Interstitial => ShowInterstitial,
            RewardedVideo => ShowRewardedVideo,
            Native => ShowNative,
            AppOpen => ShowAppOpen,
            RewardedInterstitial => ShowRewardedInterstitial,
            _ => null,
        };
        show?.Invoke(unit.placement);
    }

    /// <summary>Takes a banner or a native ad off the screen.</summary>
    void RemoveUnit(ZelkoAdItem unit)
    {
        if (unit.adType == Banner)
            RemoveBanner(unit.placement);
        else if (unit.adType == Native)
            RemoveNative(unit.placement);
    }
}
