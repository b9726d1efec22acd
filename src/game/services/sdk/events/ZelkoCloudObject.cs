/*
 * Starts the app services as soon as the shared instance is first used, and reports the outcome
 * through OnInitialized. After a successful start it asks for the push token and the advertising
 * id in tasks of their own. Remote config takes a separate path: SetDefaultRemoteCfg begins it, it
 * waits for the services, and GetRemoteConfigAsync waits a limited time for it. The defaults are
 * kept here too, so that readers get an answer without the service.
 */
using Grove.Platform;
using Zelko.Utils;

namespace Zelko;

/// <summary>Starts the app services, learns the push token and the advertising id, and serves remote config.</summary>
public sealed class ZelkoCloudObject
{
    internal const string TokenKey = "fcm_token";

    const double RemoteConfigWaitSeconds = 5;

    static readonly TimeSpan cacheExpiration = TimeSpan.FromMinutes(30);

    /// <summary>
    /// The defaults as text, used both to fill the service and to answer readers while remote
    /// config is not ready.
    /// </summary>
    readonly Dictionary<string, string> _remoteCfgs = [];
    /// <summary>
    /// While the dependency check runs, both the first and the second are false, which means that
    /// the outcome is still open.
    /// </summary>
    bool _isInitialized,
        _isInitError,
        _isRemoteCfgReady;

    ZelkoCloudObject() => Start().Forget();

    /// <summary>Raised once, with whether the services started and whether they failed to.</summary>
    public event Action<bool, bool>? OnInitialized;
    public event Action<string>? OnMessageTokenRecived;

    public static ZelkoCloudObject Instance => _instance.Value;

    static readonly WorldLocal<ZelkoCloudObject> _instance = new(() => new());

    public bool IsInitialized => _isInitialized;

    static IAppServices Services => OutsideServices.AppServices;
    static IRemoteConfig Config => OutsideServices.RemoteConfig;

    public void SetUserProperty(string name, string value) => Services.SetUserProperty(name, value);

    public void SetUserId(string id) => Services.SetUserId(id);

    /// <summary>Remote config becomes ready only through this call, even if there are no defaults.</summary>
    public void SetDefaultRemoteCfg(IReadOnlyDictionary<string, object> defaults)
    {
        foreach (var (key, value) in defaults)
            _remoteCfgs[key] = ZelkoUtils.TextOf(value);
        StartRemoteConfig().Forget();
    }

    /// <summary>The remote value, or the default when remote config is not ready in time.</summary>
    public async Task<string> GetRemoteConfigAsync(string key)
    {
        var deadline = Time.SinceStartup + RemoteConfigWaitSeconds;
        // A failure known by now skips the wait. Otherwise a reader waits until the config is
        // ready or 5 seconds have passed, then gets the default, or the empty text for a key
        // without one.
        if (!_isInitError && !_isRemoteCfgReady)
            await Wait.Until(() => _isRemoteCfgReady || Time.SinceStartup >= deadline);
        return _isRemoteCfgReady ? Config.GetString(key) : _remoteCfgs.GetValueOrDefault(key, "");
    }

    internal static void SetInsightProperty(string name, string value) =>
        OutsideServices.Behaviour.SetUserProperties(new Dictionary<string, object?> { [name] = value });

    static async Task RequestADID()
    {
        await Wait.Seconds(1);
        AdvertisingIdFetcher.RequestAdvertisingId(id => SetInsightProperty("advertising_id", id));
    }

    async Task Start()
    {
        _isInitialized = await Services.CheckDependencies();
        _isInitError = !_isInitialized;
        if (_isInitialized)
        {
            // Neither task is awaited, so OnInitialized does not wait for a token or an
            // advertising id.
            RequestToken().Forget();
            RequestADID().Forget();
        }
        OnInitialized?.Invoke(_isInitialized, _isInitError);
    }

    async Task RequestToken()
    {
        // Subscribed before the request, so that a token announced while it runs is not missed.
        Services.TokenReceived += OnTokenReceived;
        // A null answer sets nothing; a token may still come through the event.
        if (await Services.RequestToken() is { } token)
            SetInsightProperty(TokenKey, token);
    }

    void OnTokenReceived(string token)
    {
        ZelkoLogUtil.PushToken.Value = token;
        SetUserProperty(TokenKey, token);
        OnMessageTokenRecived?.Invoke(token);
    }

    async Task StartRemoteConfig()
    {
        // After a failed start this never continues, so the config stays unready and readers get
        // the defaults.
        await Wait.Until(() => _isInitialized);
        await Config.SetDefaults(_remoteCfgs);
        // The first activation does not wait for the fetch, so readers can be served before the
        // download ends. The second puts the fetched values to use.
        Activate().Forget();
        await Config.Fetch(cacheExpiration);
        await Activate();
    }

    async Task Activate()
    {
        await Config.Activate();
        _isRemoteCfgReady = true;
    }
}
