namespace Zelko;

/// <summary>
/// All that the ads bridges share: which unit loads next, which one shows, and the queue of messages. A bridge adds
/// only the four things that its service can do with one unit.
/// </summary>
public abstract partial class AdsBaseBridge : IAdsBridge
{
    public abstract bool IsInitialized { get; }

    protected static ZelkoSettings Settings => ZelkoSdk.Settings;
    protected static ZelkoAdRemoteConfig? Config => ZelkoSdk.AdConfig;

    static bool IsWorkingMode2 => Config is { IsWorkingMode2: true };

    public virtual void InitAds() { }

    public abstract void LoadAllAds();

    public static ZelkoAdItem? GetAdItem(string placement) =>
        Settings.InterAdsIdHash.GetValueOrDefault(placement)
        ?? Settings.RvAdsIdHash.GetValueOrDefault(placement)
        ?? Settings.OtherAdsIdHash.GetValueOrDefault(placement);

    public static string? GetAdID(string placement) => GetAdItem(placement)?.adId;

    protected abstract void LoadUnit(ZelkoAdItem unit);

    protected abstract bool IsUnitReady(ZelkoAdItem unit);

    protected abstract void ShowUnit(ZelkoAdItem unit);

    /// <summary>Takes a banner or a native ad off the screen.</summary>
    protected abstract void RemoveUnit(ZelkoAdItem unit);

    protected void Enqueue(ZelkoAdItem unit, params ReadOnlySpan<BridgeAdState> states)
    {
        foreach (var state in states)
            EnqueueAdCallback(new(unit.adType, state, unit.placement));
    }
}
