namespace Zelko;

/// <summary>
/// All that the ads bridges share: which unit loads next, which one shows, and the queue of messages. A bridge adds
/// only what its service does with one unit of each format.
/// </summary>
public abstract partial class AdsBaseBridge : IAdsBridge
{
    public abstract bool IsInitialized { get; }

    protected static ZelkoSettings Settings => ZelkoSdk.Settings;
    protected static ZelkoAdRemoteConfig? Config => ZelkoSdk.AdConfig;

    static bool IsWorkingMode2 => Config is { IsWorkingMode2: true };

    public virtual void InitAds() { }

    public void SDkInitialized() { }

    public abstract void LoadAllAds();

    public static ZelkoAdItem? GetAdItem(string placement) =>
        Settings.InterAdsIdHash.GetValueOrDefault(placement)
        ?? Settings.RvAdsIdHash.GetValueOrDefault(placement)
        ?? Settings.OtherAdsIdHash.GetValueOrDefault(placement);

    public static string? GetAdID(string placement) => GetAdItem(placement)?.adId;

    /// <summary>Queues the messages of one unit that carry nothing but its format and its placement.</summary>
    protected void Enqueue(BridgeAdType adType, string placement, params ReadOnlySpan<BridgeAdState> states)
    {
        foreach (var state in states)
            EnqueueAdCallback(new(adType, state, placement));
    }
}
