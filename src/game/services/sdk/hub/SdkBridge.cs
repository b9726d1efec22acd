namespace Zelko;

/// <summary>The SDK's hub: it lives for the whole run and owns the bridge to every outside service.</summary>
public sealed partial class SdkBridge : Component
{
    // The bridges that the start-up fills in and the fan-out of events uses. Each part keeps its own state beside it.
    IEventBridge? _eventBridge,
        _insightEventBridge,
        _cloudEventBridge;
    IUtilsBridge? _utilsBridge;
    IAdsBridge? _adsBridge;
    ZelkoAdRemoteConfig? _remoteCfgs;
    bool _isAdRemoteConfigValid;
    double _startTime;

    public static bool SceneLoaded
    {
        get => sceneLoaded.Value;
        private set => sceneLoaded.Value = value;
    }

    static readonly WorldLocal<bool> sceneLoaded = new();

    public IAdsBridge? AdsBrige => _adsBridge;
    public ZelkoSettings Settings => ZelkoSdk.Settings;

    /// <summary>The applied remote ad config, or none.</summary>
    public ZelkoAdRemoteConfig? RemoteConfig => _remoteCfgs;

    public bool IsAdRemoteConfigValid => _isAdRemoteConfigValid;
    public bool IsAdsBridgeOk => AdsBrige is not null;
    public bool IsAdsInitialized => AdsBrige is { IsInitialized: true };
    public bool IsEventInitialized => _eventBridge is { IsInitialized: true };
    public bool IsUtilsBridgeInitialized => _utilsBridge is { IsInitialized: true };
    public bool IsCloudInitialized => _cloudEventBridge is { IsInitialized: true };
    public bool IsInsightInitialized => _insightEventBridge is { IsInitialized: true };

    /// <summary>Makes the hub; call it once, before the first scene loads.</summary>
    public static void Initialize()
    {
        Scenes.Loaded += _ => AfterSceneLoad();
        var hub = Stage.Add(new("ZelkoSdk"), persistent: true).Attach(new SdkBridge());
        hub._startTime = Time.Unscaled;
        hub._insightEventBridge = new InsightEventBridge();
        hub._cloudEventBridge = new CloudEventBridge();
        hub._utilsBridge = new UtilsBridge();
    }

    protected override void OnAwake() => ListenForDeepLinks();

    protected override void OnUpdate() => AdsBrige?.Update();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            if (AdsBrige is { } ads)
                CheckCloseTimeOut(ads).Forget();
            _startTime = Time.Unscaled;
        }
        else if ((int)(Time.Unscaled - _startTime) is >= 1 and var seconds)
            LogEvent("zelko_bi_game_duration", [("zelko_duration", seconds)]);
    }

    static void AfterSceneLoad() => SceneLoaded = true;
}
