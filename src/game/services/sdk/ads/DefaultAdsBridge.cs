using static Zelko.BridgeAdState;
using static Zelko.BridgeAdType;

namespace Zelko;

/// <summary>The fallback for a missing ads bridge: it shows nothing, and reports that all went well.</summary>
public sealed class DefaultAdsBridge : AdsBaseBridge
{
    public override bool IsInitialized => true;

    public override void LoadAllAds() { }

    protected override bool IsUnitReady(ZelkoAdItem unit) => unit.adType != Native;

    protected override void LoadUnit(ZelkoAdItem unit) =>
        Enqueue(
            unit,
            unit.adType switch
            {
                Interstitial or RewardedVideo or Banner or AppOpen or RewardedInterstitial => [Load, Ready],
                Native => [Ready],
                _ => [],
            }
        );

    protected override void ShowUnit(ZelkoAdItem unit) =>
        Enqueue(
            unit,
            unit.adType switch
            {
                Interstitial => [Opened, Shown, PlayEnded, Closed],
                RewardedVideo => [Opened, Shown, PlayEnded, Rewarded, Closed],
                RewardedInterstitial => [Shown, Rewarded, Closed],
                Banner or Native => [Opened, Shown],
                AppOpen => [Shown, Closed],
                _ => [],
            }
        );

    protected override void RemoveUnit(ZelkoAdItem unit) => Enqueue(unit, Closed);
}
