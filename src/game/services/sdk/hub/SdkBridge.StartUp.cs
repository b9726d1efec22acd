/*
 * Runs the SDK's start-up once, in the background. It waits briefly for the app services, applies
 * the remote ad config, and creates the ads bridge with fallbacks for missing event bridges; if no
 * valid config was applied, it creates them without one. Attribution and the promotion then start
 * in tasks of their own, and the ads start last. The bridges must exist before
 * InvokeRegisterCallback and Ads.InitAds are called.
 */
using Grove.Platform;
using static Zelko.Utils.TimeUtil;
using static Zelko.ZelkoConstants.EventNameConstants;
using static Zelko.ZelkoLogUtil;

namespace Zelko;

public sealed partial class SdkBridge
{
    const double CloudWaitSeconds = 5;
    const double ConfigRetrySeconds = 5;
    const int ConfigRetryWindowSeconds = 60;
    const int DefaultAttributionDelaySeconds = 60;
    const int DefaultAttributionPlayMinutes = 60;

    bool _inited;

    /// <summary>Starts the SDK in the background, once.</summary>
    public void InitAds()
    {
        if (_inited)
            return;
        // Set before the first await, so a second call during start-up returns at once.
        _inited = true;
        StartUp().Forget();
    }

    async Task StartUp()
    {
        // If the services are not ready in time, both configs are skipped and start-up goes on
        // without them.
        if (await WaitForCloud())
        {
            await TrySetAdRemoteConfig();
            await SetRemoteLogConfig();
        }
        // With a valid config, TrySetAdRemoteConfig has already created the bridges and run the
        // callbacks; this does the same for the other case.
        if (!IsAdRemoteConfigValid)
        {
            CreateAdsBridges();
            CreateDefaultBridges();
            ZelkoSdk.InvokeRegisterCallback();
            ZelkoSdk.LogException("get firebase remote config failed");
        }

        ZelkoLogManager.LiteInitialize();
        if (RemoteConfig is { ab_test_name: not "" and var testGroup })
            setUserProperty([("zelko_ad_config_abtest", testGroup)]);
        // Not awaited, because it may first sit out the attribution delay.
        CreateMMPEventBridge().Forget();
        InitRecommendLogic().Forget();
        // If attribution is already marked as started, the ads wait for its bridge; otherwise they
        // go ahead without it. The type is tested because the default bridge already fills the
        // field.
        if (ZelkoMMPInited.IsSet)
            await Wait.Until(() => _eventBridge is AttributionEventBridge);

        Ads.InitAds();
        BackgroundAdLoadLoop().Forget();
    }

    static async Task<bool> WaitForCloud()
    {
        var (cloud, deadline) = (ZelkoCloudObject.Instance, Time.Elapsed + CloudWaitSeconds);
        // Ends on whichever comes first, so the state is read again for the result.
        await Wait.Until(() => cloud.IsInitialized || Time.Elapsed >= deadline);
        return cloud.IsInitialized;
    }

    async Task<bool> TrySetAdRemoteConfig()
    {
        // On a new install the config may still be on its way. A clock set before the install must not prolong this.
        var json = await FetchAdRemoteConfig();
        // An empty text is fetched again while the install is at most 60 seconds old. At 58
        // seconds one more wait and fetch follow; at 61, or with a negative age, the loop stops.
        while (json.Length == 0 && StartUpSeconds is >= 0 and <= ConfigRetryWindowSeconds)
        {
            await Wait.Seconds(ConfigRetrySeconds);
            json = await FetchAdRemoteConfig();
        }
        // Text that yields no config leaves everything untouched, and StartUp falls back to the
        // bridges without one.
        if (ZelkoJson.ParseRemote<ZelkoAdRemoteConfig>(json) is not { } config)
            return false;

        // Applied before the bridges are created, so they and the registered callbacks already
        // find the new settings.
        Apply(config);
        CreateAdsBridgesByRemote(config);
        CreateDefaultBridges();
        ZelkoSdk.InvokeRegisterCallback();
        return true;
    }

    Task<string> FetchAdRemoteConfig() => GetRemoteConfigAsync("zelko_ad_config");

    void Apply(ZelkoAdRemoteConfig config)
    {
        config.Complete();
        Settings.OverrideFrom(config);
        // Zero or less means that the config gives no value, and the present one stays.
        if (config.avg_ecpm_days > 0)
            LocalRevenue.Instance.EcpmDay7 = config.avg_ecpm_days;
        // A name left blank in the config keeps the one in use.
        ZELKO_UA_EVENT_1 = config.ua_event1_name.FilledOr(ZELKO_UA_EVENT_1);
        ZELKO_UA_EVENT_2 = config.ua_event2_name.FilledOr(ZELKO_UA_EVENT_2);
        ZELKO_UA_EVENT_3 = config.ua_event3_name.FilledOr(ZELKO_UA_EVENT_3);
        ZELKO_UA_EVENT_4 = config.ua_event4_name.FilledOr(ZELKO_UA_EVENT_4);
        _remoteCfgs = config;
        _isAdRemoteConfigValid = true;
        Settings.ResetAdHash();
    }

    void CreateAdsBridgesByRemote(ZelkoAdRemoteConfig config)
    {
        if (config.IsPrimaryMediation)
            CreateAdsBridges(ZelkoConstants.MediationTypePrimary);
        else
            CreateAdsBridges();
    }

    // There is one mediation service; the event tells whether the config asked for it.
    void CreateAdsBridges(string mediation = "default_max")
    {
        _adsBridge = new MediationAdsBridge();
        LogEvent("zelko_ads_mediation", [("zelko_mediation", mediation), ("zelko_version", ZelkoSdk.VERSION)]);
    }

    void CreateDefaultBridges()
    {
        // Only empty places are filled, so bridges that are already set survive, and calling this
        // again changes nothing.
        _adsBridge ??= new DefaultAdsBridge();
        _eventBridge ??= new DefaultEventBridge();
        _insightEventBridge ??= new DefaultEventBridge();
        _cloudEventBridge ??= new DefaultEventBridge();
    }

    async Task InitRecommendLogic()
    {
        // Nobody awaits this task, so a failure is logged here, and the rest of start-up goes on
        // without the promotion.
        try
        {
            var promotion = RecommendManager.GetInstance();
            if (!promotion.Parse(await GetRemoteConfigAsync("zelko_recommend_config")))
                return;
            RecommendManager.LogDebug("begin prepare resource");
            promotion.PrepareResource();
        }
        catch (Exception error)
        {
            RecommendManager.LogDebug($"init recommend logic failed, {error.Message}");
        }
    }

    /// <summary>Starts attribution: always on the first day, later only for a player who had it or plays enough.</summary>
    async Task CreateMMPEventBridge()
    {
        // A positive af_delay wins, then init_delay; without a config the delay is 60 seconds.
        var delay = RemoteConfig?.af_delay.PositiveOr(RemoteConfig.init_delay) ?? DefaultAttributionDelaySeconds;
        var minutes = (RemoteConfig?.init_minutes ?? 0).PositiveOr(DefaultAttributionPlayMinutes);
        // A clock set to before the install counts as age 0, so the wait below is never longer
        // than the delay.
        var age = Math.Max(0, StartUpSeconds);
        // With a delay of 60, an install 20 seconds old waits 40 more. On the first day an older
        // one waits 0 seconds. Both are then marked, which brings attribution back on later
        // starts.
        if (age < delay || IsFirstDay)
        {
            await Wait.Seconds(Math.Max(0, delay - age));
            ZelkoMMPInited.IsSet = true;
        }
        // Replaces the default bridge. A later player without the mark gets here through play time
        // alone, and is not marked.
        if (ZelkoMMPInited.IsSet || GamePlayTotalMinutes >= minutes)
            _eventBridge = new AttributionEventBridge();
        ZelkoSdk.EnableCloudAnalytics();

        await OutsideServices.Social.Start();
        // From here on StartedSocial gives the network, so events reach it; those logged earlier
        // were dropped.
        _socialInitFinished = true;
        // A deferred link takes the same way as one from the device, and so replaces the stored
        // link.
        if (await OutsideServices.Social.FetchDeferredAppLink() is not "" and var link)
            OnDeepLinkActivated(link);
    }
}
