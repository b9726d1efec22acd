/*
 * Passes the game's ad calls on to sdkBridge and settles what happens while it is missing or not
 * ready. Showing, loading and closing need a hub whose ads are initialized. The auto-load switches
 * fall back to Settings when there is no hub. Callbacks registered too early wait in _args until
 * InvokeRegisterCallback hands them to the bridge.
 */
namespace Zelko;

// Every ad operation is safe before the SDK has started: nothing is ready, and nothing happens.
public static partial class ZelkoSdk
{
    /// <summary>
    /// Null both when there is no hub and when its ads are not initialized, so callers need only
    /// one null check.
    /// </summary>
    static SdkBridge? StartedHub => sdkBridge is { IsAdsInitialized: true } hub ? hub : null;

    /// <summary>
    /// Uses sdkBridge directly, since StartedHub is still null until the ads are initialized.
    /// </summary>
    public static void InitAds() => sdkBridge?.InitAds();

    public static bool IsAdsReady(string placement, BridgeAdType adType, string chanceName) =>
        StartedHub?.IsAdsReady(placement, adType, chanceName) ?? false;

    /// <summary>
    /// Without a started hub the task is already completed with NotReady, so a caller that waits
    /// for it to complete, as SDKManager.Show does, is not left hanging.
    /// </summary>
    public static Task<BridgeAdState> TryShowAdAsync(string placement, BridgeAdType adType, string chanceName) =>
        StartedHub?.TryShowAdAsync(placement, adType, chanceName) ?? Task.FromResult(BridgeAdState.NotReady);

    public static void LoadAd(string placement, BridgeAdType adType) => StartedHub?.LoadAd(placement, adType);

    public static void CloseAd(string placement, BridgeAdType adType) => StartedHub?.CloseAd(placement, adType);

    public static bool IsAdsAutoLoadToggle() => Settings.AdsIsAutoLoad();

    public static bool IsAutoLoadInter() => Settings.IsAutoLoadInter();

    public static bool IsAutoLoadRV() => Settings.IsAutoLoadRV();

    // The switches are the settings', which are there before the hub; only the loads that follow them need the hub.

    public static void OpenAdsLoadToggle() =>
        OnHubOrSettings(hub => hub.OpenAdsLoadToggle(), () => Settings.SetAdsIsAutoLoad(true));

    public static void CloseAdsLoadToggle() => Settings.SetAdsIsAutoLoad(false);

    public static void SetAutoLoadInter(bool value) =>
        OnHubOrSettings(hub => hub.SetAutoLoadInter(value), () => Settings.SetAutoLoadInter(value));

    public static void SetAutoLoadRV(bool value) =>
        OnHubOrSettings(hub => hub.SetAutoLoadRV(value), () => Settings.SetAutoLoadRV(value));

    /// <summary>The callback hears every message of its ad type, whatever <paramref name="placement"/> says.</summary>
    public static AdCallbackToken RegisterAdCallback(
        string placement,
        BridgeAdType adType,
        Action<AdsCallbackMsg> callback
    )
    {
        // Registration depends on IsAdsBridgeOk and not on IsAdsInitialized, so callbacks can be
        // in place before ads have started.
        if (sdkBridge is { IsAdsBridgeOk: true } hub)
            return hub.RegisterAdCallback("", adType, callback);

        _args.Value.Add(new("", adType, callback));
        return new(adType, "", callback, bridge: null);
    }

    public static AdCallbackToken RegisterAdCallback(BridgeAdType adType, Action<AdsCallbackMsg> callback) =>
        RegisterAdCallback("", adType, callback);

    /// <summary>
    /// Passes Unknown as the ad type; the placement itself is replaced by an empty one in the
    /// overload it calls.
    /// </summary>
    public static AdCallbackToken RegisterAdCallback(string placement, Action<AdsCallbackMsg> callback) =>
        RegisterAdCallback(placement, BridgeAdType.Unknown, callback);

    public static AdCallbackToken RegisterAdCallback(Action<AdsCallbackMsg> callback) =>
        RegisterAdCallback("", callback);

    public static void UnregisterAdCallback(AdCallbackToken token) => sdkBridge?.UnregisterAdCallback(token);

    /// <summary>
    /// The hub only has to exist here, started or not. Exactly one of the two actions runs, so
    /// onHub has to take care of the setting as well.
    /// </summary>
    static void OnHubOrSettings(Action<SdkBridge> onHub, Action onSettings)
    {
        if (sdkBridge is { } hub)
            onHub(hub);
        else
            onSettings();
    }

    /// <summary>Makes the registrations that came before there was an ads bridge.</summary>
    internal static void InvokeRegisterCallback()
    {
        // Calls the bridge directly, because this class's own RegisterAdCallback may add to _args,
        // and changing a list while it is enumerated throws.
        foreach (var (placement, adType, adscallback) in _args.Value)
            sdkBridge?.RegisterAdCallback(placement, adType, adscallback);
    }

    sealed record RegisterAdCallbackArgs(string placement, BridgeAdType adType, Action<AdsCallbackMsg> adscallback);
}
