/*
 * Stands in for an ad service by queuing the messages that a successful load or show would bring.
 * Nothing is kept between calls: each method only enqueues a fixed sequence, which the base class
 * delivers in Update like any other messages. The order within a sequence matters, since the
 * waterfall, the queue and the waiting proxy all react to it.
 */
using static Zelko.BridgeAdState;
using static Zelko.BridgeAdType;

namespace Zelko;

/// <summary>The fallback for a missing ads bridge: it shows nothing, and reports that all went well.</summary>
public sealed class DefaultAdsBridge : AdsBaseBridge
{
    public override bool IsInitialized => true;

    /// <summary>
    /// Nothing to prepare, since the ready checks in this class answer true without a load.
    /// </summary>
    public override void LoadAllAds() { }

    protected override void LoadRewardedVideo(string placement) => Enqueue(RewardedVideo, placement, Load, Ready);

    protected override bool IsRewardedVideoReady(string placement) => true;

    /// <summary>
    /// Rewarded comes before Closed, so AdMessageQueue already knows of the reward and passes the
    /// close on at once; the other way round it would hold the close back.
    /// </summary>
    protected override void ShowRewardedVideo(string placement) =>
        Enqueue(RewardedVideo, placement, Opened, Shown, PlayEnded, Rewarded, Closed);

    protected override void LoadInterstitial(string placement) => Enqueue(Interstitial, placement, Load, Ready);

    protected override bool IsInterstitialReady(string placement) => true;

    protected override void ShowInterstitial(string placement) =>
        Enqueue(Interstitial, placement, Opened, Shown, PlayEnded, Closed);

    protected override void LoadBanner(string placement) => Enqueue(Banner, placement, Load, Ready);

    protected override bool IsBannerReady(string placement) => true;

    protected override void ShowBanner(string placement) => Enqueue(Banner, placement, Opened, Shown);

    /// <summary>
    /// Closed is sent here and not by ShowBanner, since a banner stays until it is removed.
    /// </summary>
    protected override void RemoveBanner(string placement) => Enqueue(Banner, placement, Closed);

    protected override void LoadNative(string placement) => Enqueue(Native, placement, Ready);

    protected override void ShowNative(string placement) => Enqueue(Native, placement, Opened, Shown);

    protected override void RemoveNative(string placement) => Enqueue(Native, placement, Closed);

    protected override void LoadAppOpen(string placement) => Enqueue(AppOpen, placement, Load, Ready);

    protected override bool IsAppOpenReady(string placement) => true;

    protected override void ShowAppOpen(string placement) => Enqueue(AppOpen, placement, Shown, Closed);

    protected override void LoadRewardedInterstitial(string placement) =>
        Enqueue(RewardedInterstitial, placement, Load, Ready);

    protected override bool IsRewardedInterstitialReady(string placement) => true;

    /// <summary>
    /// The queue holds back closes of the RewardedVideo type only, so these three arrive in the
    /// order written.
    /// </summary>
    protected override void ShowRewardedInterstitial(string placement) =>
        Enqueue(RewardedInterstitial, placement, Shown, Rewarded, Closed);
}
