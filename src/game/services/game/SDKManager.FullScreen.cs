using Ferngate.Shell;
using Zelko;
using static Zelko.BridgeAdState;

namespace Ferngate.Services;

// A wait ends on ShownFail and not on any Error, which may be about another unit that failed to load meanwhile.
public sealed partial class SDKManager
{
    bool _isInterClosed,
        _isRewardVideoRewarded,
        _isRewardVideoClosed;
    double? _lastInterShowTime;
    string _curRvPos = "";

    /// <returns>Whether an interstitial was shown; it has ended by then.</returns>
    public async Task<bool> ShowInterstitial(string source)
    {
        if (AreAdsRemoved || Time.SinceStartup - _lastInterShowTime < RemoteConfig.InterCd)
            return false;
        if (!LetterGrove.InterAdsStatusDidSet)
        {
            ZelkoSdk.SetAutoLoadInter(true);
            LetterGrove.InterAdsStatusDidSet = true;
        }

        EventLogManager.Instance.LogInterAd("ask");
        _isInterClosed = false;
        if (!ZelkoSdk.IsAdsReady(InterPlacement, BridgeAdType.Interstitial, source))
            return false;
        await Show(InterPlacement, BridgeAdType.Interstitial, source, () => _isInterClosed);
        return true;
    }

    /// <param name="pos">The button that asks, as analytics knows it.</param>
    /// <returns>Whether the reward was earned, which may be known before the video has closed.</returns>
    public async Task<bool> ShowRewardVideo(string pos)
    {
        (_isRewardVideoRewarded, _isRewardVideoClosed, _curRvPos) = (false, false, pos);
        ZelkoSdk.LogAdButtonClick(pos, BridgeAdType.RewardedVideo);
        EventLogManager.Instance.LogRewardAd("ask", pos);
        if (!ZelkoSdk.IsAdsReady(RvPlacement, BridgeAdType.RewardedVideo, pos))
            return false;
        await Show(RvPlacement, BridgeAdType.RewardedVideo, pos, () => _isRewardVideoClosed || _isRewardVideoRewarded);
        return _isRewardVideoRewarded;
    }

    void InterstitialCallback(AdsCallbackMsg msg)
    {
        _isInterClosed |= msg.adState is Closed or ShownFail;
        if (msg.adState != Shown)
            return;
        EventLogManager.Instance.LogInterAd("show");
        _lastInterShowTime = Time.SinceStartup;
    }

    void RewardVideoCallback(AdsCallbackMsg msg)
    {
        _isRewardVideoRewarded |= msg.adState is Rewarded or Closed or LuckyRvClosed;
        _isRewardVideoClosed |= msg.adState is Closed or LuckyRvClosed or ShownFail;
        if (msg.adState is Shown or Rewarded)
            EventLogManager.Instance.LogRewardAd(msg.adState == Shown ? "show" : "success", _curRvPos);
    }
}
