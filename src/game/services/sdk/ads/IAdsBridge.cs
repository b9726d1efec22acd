namespace Zelko;

/// <summary>Loads and shows ads, and tells its listeners what becomes of them.</summary>
public interface IAdsBridge
{
    bool IsInitialized { get; }

    void InitAds();

    /// <summary>Once its service has started; our bridges have nothing to do then, and nothing calls it.</summary>
    void SDkInitialized();

    /// <summary>Starts one load for each format whose automatic loading is on.</summary>
    void LoadAllAds();

    /// <summary>Shows an ad; for a full-screen one it ends when the ad has.</summary>
    Task<BridgeAdState> TryShowAdAsync(string placement, BridgeAdType adType, string chanceName);

    bool IsAdsReady(string placement, BridgeAdType adType, string chanceName, bool lucky);

    /// <param name="adId">The empty text loads the next unit of the waterfall.</param>
    void LoadAd(string placement, BridgeAdType adType, string adId);

    void CloseAd(string placement, BridgeAdType adType);

    AdCallbackToken RegisterAdCallback(string placement, BridgeAdType adType, Action<AdsCallbackMsg> onAdCallback);

    void UnRegisterAdCallback(AdCallbackToken token);

    /// <summary>Delivers the queued messages; call it every frame.</summary>
    void Update();

    /// <summary>The units that were asked to show and have not closed; the list itself, not a copy.</summary>
    List<ZelkoAdItem> GetShowingAdList();

    /// <summary>Any thread may call this.</summary>
    void EnqueueAdCallback(AdsCallbackMsg msg);

    /// <summary>Gives up on loads that take too long; call it every second.</summary>
    void BackgroundAdLoadLoop();
}
