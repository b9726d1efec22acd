/*
 * Chooses and starts ad loads, then reacts to what the service reports. LoadAd takes a format's
 * next candidate, notes it in _loadingAdItems and hands it to LoadUnit; the answer returns through
 * the message queue to FollowWaterfall, which resets the position or moves it on. In working mode
 * 2 each format has an AdState, and BackgroundAdLoadLoop moves it on by elapsed time instead of by
 * errors. Candidate lists are fetched afresh for each load, so a position is checked against the
 * list's length before use.
 */
using static Zelko.BridgeAdType;
using static Zelko.Utils.TimeUtil;

namespace Zelko;

// The waterfall: each failed load moves a format on to its next candidate, and a success starts it over.
public abstract partial class AdsBaseBridge
{
    const int FirstRetrySeconds = 2;
    const int ReloadAfterTimeOutSeconds = 2;
    const int DefaultMode2WaitSeconds = 7;

    /// <summary>
    /// Units asked for through the waterfall whose Ready or LoadFail has not arrived yet; LoadAd
    /// consults it to avoid asking twice.
    /// </summary>
    readonly List<ZelkoAdItem> _loadingAdItems = [];

    // The waterfall position of each format that has one; the others always load their first candidate.
    int _loadingInterAdIndex,
        _loadingBannerAdIndex,
        _loadingRewardAdIndex,
        _loadingAppOpenAdIndex;
    /// <summary>
    /// The last retry delay of each format, in seconds; no entry means no error since the last
    /// StartOver.
    /// </summary>
    readonly Dictionary<BridgeAdType, int> _delaySecondsHash = [];
    /// <summary>
    /// An entry appears at a format's first load in working mode 2, and StateOf gives null until
    /// then.
    /// </summary>
    readonly Dictionary<BridgeAdType, AdState> _adStateWorkingMode2Dic = [];

    public static List<ZelkoAdItem> GetCandidateList(BridgeAdType adType) =>
        Config is { IsWaterfallMode: true } config
            ? PriceFloors.AroundLifetimePrice(Settings.UnitsOf(adType), adType, config, LocalRevenue.Instance)
            : Settings.UnitsOf(adType);

    public static List<ZelkoAdItem> GetCandidateList4WorkingMode2(BridgeAdType adType) =>
        PriceFloors.AroundLastPrice(
            Settings.UnitsOf(adType),
            LocalRevenue.Instance.GetLastECPM(adType),
            Config?.max_floor ?? 0
        );

    public void LoadAd(string placement, BridgeAdType adType, string adId)
    {
        if (adId.Length > 0)
        {
            // A named unit is loaded directly, without touching the waterfall or the list of loads
            // under way.
            LoadUnit(new(adType, adId));
            return;
        }
        if ((IsWorkingMode2 ? GetNextLoadAdItem4WorkingMode2(adType) : GetNextLoadAdItem(adType)) is not { } unit)
            return;

        // A unit still loading is not asked for again unless the config sets ignore_loading, and
        // even then it is listed only once.
        var isLoading = GetLoadingAdItem(unit.adId).Count > 0;
        if (!isLoading)
            _loadingAdItems.Add(unit);
        if (!isLoading || Config is { ignore_loading: true })
            LoadUnit(unit);
    }

    public async Task LoadAd(string placement, BridgeAdType adType, float delaySeconds)
    {
        // The candidate is chosen after the wait, so position changes made meanwhile count.
        await Wait.Seconds(delaySeconds);
        LoadAd(placement, adType, "");
    }

    public void BackgroundAdLoadLoop()
    {
        BridgeAdType[] formats = [Interstitial, RewardedVideo];
        // Both formats must have had a load in working mode 2, or the lookup below would throw for
        // the missing one.
        if (Config is not { IsWorkingMode2: true } config || !formats.All(_adStateWorkingMode2Dic.ContainsKey))
            return;

        // In milliseconds, to match the timestamps: a mode2_waiting of 0 gives 7 * 1000 = 7000,
        // and 10 gives 10000.
        var patience = (config.mode2_waiting == 0 ? DefaultMode2WaitSeconds : config.mode2_waiting) * 1000L;
        foreach (var adType in formats)
        {
            var state = _adStateWorkingMode2Dic[adType];
            if (
                NowMillSecondsStamp - state.LoadingTimestamp > patience
                && !IsAdsReady("", adType, "BackgroundLoop", false)
            )
            {
                // The index moves before the load, because LoadAd picks the unit at this index. It
                // also renews the timestamp, which gives the new candidate a full wait of its own.
                state.LoadingIndex++;
                LoadAd("", adType, "");
            }
        }
    }

    protected List<ZelkoAdItem> GetLoadingAdItem(string adId) => _loadingAdItems.FindAll(unit => unit.adId == adId);

    ZelkoAdItem? GetNextLoadAdItem(BridgeAdType adType)
    {
        if (GetCandidateList(adType) is not [_, ..] candidates)
            return null;
        // Retry raises the index without a limit, so it wraps here: with 3 candidates, the third
        // error leaves 3, which goes back to 0.
        if (LoadingAdIndex(adType) >= candidates.Count)
            SetLoadingAdIndex(adType, 0);
        return candidates[LoadingAdIndex(adType)];
    }

    int LoadingAdIndex(BridgeAdType adType) =>
        adType switch
        {
            Interstitial => _loadingInterAdIndex,
            Banner => _loadingBannerAdIndex,
            RewardedVideo => _loadingRewardAdIndex,
            AppOpen => _loadingAppOpenAdIndex,
            _ => 0,
        };

    void SetLoadingAdIndex(BridgeAdType adType, int index)
    {
        switch (adType)
        {
            case Interstitial:
                _loadingInterAdIndex = index;
                break;
            case Banner:
                _loadingBannerAdIndex = index;
                break;
            case RewardedVideo:
                _loadingRewardAdIndex = index;
                break;
            case AppOpen:
                _loadingAppOpenAdIndex = index;
                break;
        }
    }

    ZelkoAdItem? GetNextLoadAdItem4WorkingMode2(BridgeAdType adType)
    {
        if (GetCandidateList4WorkingMode2(adType) is not [_, ..] candidates)
            return null;
        // An existing state is put back as it was, so its index and ready units survive and only
        // the timestamp is renewed.
        var state = _adStateWorkingMode2Dic[adType] = StateOf(adType) ?? new();
        state.LoadingTimestamp = NowMillSecondsStamp;
        if (state.LoadingIndex >= candidates.Count)
            state.LoadingIndex = 0;
        return candidates[state.LoadingIndex];
    }

    AdState? StateOf(BridgeAdType adType) => _adStateWorkingMode2Dic.GetValueOrDefault(adType);

    void AdLoadReadyOrFail(string adId) => _loadingAdItems.RemoveAll(unit => unit.adId == adId);

    void FollowWaterfall(AdsCallbackMsg msg)
    {
        switch (msg.adState)
        {
            case BridgeAdState.Ready:
                AdLoadReadyOrFail(msg.adId);
                // A banner calls itself ready before it has loaded, so it keeps its place.
                StartOver(msg.adType, keepPosition: msg.adType == Banner);
                StateOf(msg.adType)?.ReadyIds.Add(msg.adId);
                break;
            case BridgeAdState.Closed:
                StartOver(msg.adType);
                Reload(msg);
                break;
            case BridgeAdState.Error:
                Retry(msg);
                break;
            case BridgeAdState.LoadFail:
                AdLoadReadyOrFail(msg.adId);
                break;
        }
    }

    /// <summary>
    /// keepPosition spares only the waterfall index; the retry delay and the working mode 2 index
    /// are reset in either case.
    /// </summary>
    void StartOver(BridgeAdType adType, bool keepPosition = false)
    {
        _delaySecondsHash.Remove(adType);
        StateOf(adType)?.LoadingIndex = 0;
        if (!keepPosition)
            SetLoadingAdIndex(adType, 0);
    }

    protected static bool LoadsAutomatically(BridgeAdType adType) =>
        adType switch
        {
            Interstitial => Settings.AutoLoadInter,
            RewardedVideo => Settings.AutoLoadRV,
            _ => true,
        };

    void Reload(AdsCallbackMsg closed)
    {
        if (!Settings.AutoLoadAds || !LoadsAutomatically(closed.adType))
            return;
        // The last argument picks the overload: the int constant converts to float and takes the
        // one that waits, while the empty text takes the one that loads at once.
        if (closed.errorCode == AdsCallbackMsg.ErrorManualCloseEvent)
            LoadAd(closed.placement, closed.adType, ReloadAfterTimeOutSeconds).Forget();
        else
            LoadAd(closed.placement, closed.adType, "");
    }

    void Retry(AdsCallbackMsg error)
    {
        var adType = error.adType;
        // Doubles the last delay up to the maximum in the settings. With a maximum of 30,
        // successive errors wait 2, 4, 8, 16, 30 and 30 seconds; the first finds no entry, and
        // twice 0 is not positive, so FirstRetrySeconds is used.
        var doubled = Math.Min(2 * _delaySecondsHash.GetValueOrDefault(adType), Settings.ADRetryMaxInternal);
        var delay = _delaySecondsHash[adType] = doubled.PositiveOr(FirstRetrySeconds);
        SetLoadingAdIndex(adType, LoadingAdIndex(adType) + 1);

        // A format in working mode 2 is moved on by the background loop instead.
        if (StateOf(adType) is null)
            LoadAd(error.placement, adType, delay).Forget();
    }

    /// <summary>Where a format stands in working mode 2.</summary>
    sealed class AdState
    {
        public int LoadingIndex { get; set; }
        public long LoadingTimestamp { get; set; }

        /// <summary>The units reported loaded and not shown since.</summary>
        public List<string> ReadyIds { get; } = [];
    }
}
