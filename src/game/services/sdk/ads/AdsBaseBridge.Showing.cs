/*
 * Decides whether a format can be shown, shows its first ready unit and records it as showing.
 * TryShowAdAsync and ShowAd share the readiness check and _ShowAd, but the former also waits for a
 * full-screen ad to end. It learns of the end from a proxy's callback, so Update must keep running
 * during the wait.
 */
using static Zelko.BridgeAdState;
using static Zelko.BridgeAdType;

namespace Zelko;

public abstract partial class AdsBaseBridge
{
    readonly List<ZelkoAdItem> _showingAdItems = [];

    /// <summary>
    /// This is the live list, not a copy: it changes with later shows, and a caller's edits change
    /// the bridge's own record.
    /// </summary>
    public List<ZelkoAdItem> GetShowingAdList() => _showingAdItems;

    /// <summary>
    /// A missing config or limit gives null, which passes the != true test, so only a definite
    /// block counts.
    /// </summary>
    public bool IsAdsReady(string placement, BridgeAdType adType, string chanceName, bool lucky) =>
        IsInitialized
        && Config?.campaign_ad_limit?.Blocks(adType, chanceName) != true
        && ShowableUnits(adType).Count > 0;

    public async Task<BridgeAdState> TryShowAdAsync(string placement, BridgeAdType adType, string chanceName)
    {
        EnqueueAdCallback(new(adType, WillShow, placement, chanceName));
        if (!IsAdsReady(placement, adType, chanceName, false))
        {
            EnqueueAdCallback(new(adType, NotReady, placement, chanceName));
            return NotReady;
        }

        var unit = ShowableUnits(adType)[0];
        // The proxy registers in its constructor, so it is built before _ShowAd queues anything.
        // Other formats have no end to wait for and answer Shown at once.
        var ending = adType is Interstitial or RewardedVideo or AppOpen
            ? new _AdCallbackProxy(this, unit).WaitForClose()
            : Task.FromResult(Shown);
        _ShowAd(unit, chanceName);
        return await ending;
    }

    /// <summary>Shows an ad without waiting for its end.</summary>
    public void ShowAd(string placement, BridgeAdType adType, string chanceName)
    {
        var isReady = IsAdsReady(placement, adType, chanceName, false);
        EnqueueAdCallback(new(adType, isReady ? WillShow : NotReady, placement, chanceName));
        if (isReady)
            _ShowAd(ShowableUnits(adType)[0], chanceName);
    }

    public void CloseAd(string placement, BridgeAdType adType)
    {
        if (IsInitialized && adType is Banner or Native)
            Settings.UnitsOf(adType).ForEach(RemoveUnit);
    }

    protected ZelkoAdItem? GetShowingAdItem(string adId) => _showingAdItems.Find(unit => unit.adId == adId);

    protected void RemoveShowingAdItem(ZelkoAdItem item) =>
        _showingAdItems.RemoveAll(unit => unit.adId == item.adId && unit.adType == item.adType);

    /// <summary>The units that could be shown now, dearest first.</summary>
    List<ZelkoAdItem> ShowableUnits(BridgeAdType adType) =>
        IsWorkingMode2 ? GetLoadedAdItem4WorkingMode2(adType) : GetLoadedAdItem(adType);

    List<ZelkoAdItem> GetLoadedAdItem(BridgeAdType adType) =>
        adType is Banner or Interstitial or RewardedVideo or Native or AppOpen
            ? Settings.UnitsOf(adType).FindAll(IsUnitReady)
            : [];

    List<ZelkoAdItem> GetLoadedAdItem4WorkingMode2(BridgeAdType adType) =>
        GetLoadedAdItem(adType).FindAll(unit => StateOf(adType)?.ReadyIds.Contains(unit.placement) == true);

    void _ShowAd(ZelkoAdItem unit, string chanceName)
    {
        StateOf(unit.adType)?.ReadyIds.Remove(unit.adId);
        // Removing the unit first keeps it listed once when it is shown again. The entry and its
        // chance name are in place before ShowUnit, so a service can look them up while showing.
        RemoveShowingAdItem(unit);
        unit.chanceName = chanceName;
        _showingAdItems.Add(unit);
        ShowUnit(unit);
    }
}
