using Grove.Platform;
using Zelko.Utils;

namespace Zelko;

/// <summary>The public face of our ads, attribution and analytics SDK; nearly all of it is passed on to the hub.</summary>
public static partial class ZelkoSdk
{
    public const string VERSION = "1.1.1.1";

    static readonly WorldLocal<SdkBridge?> _sdkBridge = new();
    static readonly WorldLocal<List<RegisterAdCallbackArgs>> _args = new(() => []);

    /// <summary>Raised with an install campaign that was not known before.</summary>
    static readonly WorldLocal<Action<string>?> onInstallCampaign = new();

    public static event Action<string>? OnInstallCampaign
    {
        add => onInstallCampaign.Value += value;
        remove => onInstallCampaign.Value -= value;
    }

    /// <summary>The hub, or none before it has been made.</summary>
    public static SdkBridge? sdkBridge =>
        _sdkBridge.Value is { IsDestroyed: false } ? _sdkBridge.Value : _sdkBridge.Value = Stage.Find<SdkBridge>();

    public static ZelkoSettings Settings => ZelkoSettingsLoader.Instance.ZelkoSettings;

    public static CrashDetector CrashDetector => _crashDetector.Value;

    static readonly WorldLocal<CrashDetector> _crashDetector = new(() => new());

    /// <summary>The remote ad config, or none while there is no valid one.</summary>
    internal static ZelkoAdRemoteConfig? AdConfig => sdkBridge?.RemoteConfig;

    // Before the hub exists, what asks for a value gets the one of a value that is not set, and the rest does nothing.

    public static void SetDefaultRemoteCfg(IReadOnlyDictionary<string, object> defaults) =>
        sdkBridge?.SetDefaultRemoteCfg(defaults);

    public static Task<string> GetRemoteConfigAsync(string key) =>
        sdkBridge?.GetRemoteConfigAsync(key) ?? Task.FromResult("");

    public static Task<float> GetNumberRemoteConfigAsync(string key) =>
        sdkBridge?.GetNumberRemoteConfigAsync(key) ?? Task.FromResult(0f);

    public static Task<bool> GetBoolRemoteConfigAsync(string key) =>
        sdkBridge?.GetBoolRemoteConfigAsync(key) ?? Task.FromResult(false);

    public static Task<string> GetChannel() => sdkBridge?.GetChannel() ?? Task.FromResult("");

    public static void RateStars() => sdkBridge?.RateStars();

    public static void SetDeepLinkCallback(Action<string> callback) => sdkBridge?.SetDeepLinkCallback(callback);

    public static string GetPushToken() => ZelkoLogUtil.PushToken;

    public static string GetDistinctId() =>
        sdkBridge is { IsInsightInitialized: true } ? OutsideServices.Behaviour.DistinctId : "";

    public static string InstallCampaign() => ZelkoLogUtil.InstallCampaign;

    public static Dictionary<string, object> GetConversionData() =>
        ZelkoJson.ParseMap(ZelkoLogUtil.InstallConversionData);

    /// <summary>Levels started; -1 until one is started in this run.</summary>
    public static int LevelCounter
    {
        get => levelCounter.Value;
        private set => levelCounter.Value = value;
    }

    static readonly WorldLocal<int> levelCounter = new(() => -1);

    /// <summary>Games won; -1 until one is won in this run.</summary>
    public static int GameWinCounter
    {
        get => gameWinCounter.Value;
        private set => gameWinCounter.Value = value;
    }

    static readonly WorldLocal<int> gameWinCounter = new(() => -1);

    public static void EnableCloudAnalytics() => OutsideServices.AppServices.EnableCollection();

    public static void StartDetectCrashAnr() => CrashDetector.StartDetect();

    /// <returns>"crash" or "anr", once for each detection; otherwise the empty text.</returns>
    public static string GetLastCrashAnrStatus()
    {
        var status = CrashDetector.LastDetection.Value;
        if (CrashDetector.LastDetection.TryChange(""))
            Prefs.Save();
        return status;
    }

    internal static void AnnounceInstallCampaign(string campaign) => onInstallCampaign.Value?.Invoke(campaign);
}
