using Grove.Platform;

namespace Zelko;

// The fan-out of events to the services, and the remote filter that keeps some of them back.
public sealed partial class SdkBridge
{
    ZelkoRemoteLogConfig? _remoteLogConfig;

    // Set by the start-up once the social network has started.
    bool _socialInitFinished;

    ISocialNetwork? StartedSocial => _socialInitFinished ? OutsideServices.Social : null;

    public void LogEvent(string key, EventParams args, bool IsSendInsight = true)
    {
        if (FilterLog(key))
            return;
        if (IsSendInsight)
            _insightEventBridge?.LogEvent(key, args);
        _eventBridge?.LogEvent(key, args);
        _cloudEventBridge?.LogEvent(key, args);
        LogSocialAppEvents(key);
    }

    public void LogEvent(string key, object? obj, bool IsSendInsight = true) =>
        LogEvent(key, EventBaseBridge.ObjectToDictionary(obj), IsSendInsight);

    /// <summary>Whether the remote filter keeps this event from every service.</summary>
    public bool FilterLog(string eventName) =>
        _remoteLogConfig is { enabled: true, filters: { } filters } && filters.Contains(eventName);

    async Task SetRemoteLogConfig()
    {
        _remoteLogConfig = ZelkoJson.ParseRemote<ZelkoRemoteLogConfig>(await GetRemoteConfigAsync("zelko_log_config"));
        if (_remoteLogConfig is { } filter)
            ZelkoLogUtil.ZelkoEnableAppEvents.IsSet = !filter.disable_all;
    }

    public void LogCloudEvent(string key, EventParams args)
    {
        if (!FilterLog(key))
            _cloudEventBridge?.LogEvent(key, args);
    }

    /// <summary>Before the social network has started, the event is dropped.</summary>
    public void LogSocialAppEvents(string eventName, float? valueToSum = null, EventParams? parameters = null) =>
        EventBaseBridge.SendQuietly(() => StartedSocial?.LogAppEvent(eventName, valueToSum, parameters?.ToMap()));

    public void setUserProperty(EventParams properties)
    {
        if (ZelkoLogUtil.ZelkoEnableAppEvents.IsSet)
            OutsideServices.Behaviour.SetUserProperties(properties.ToMap());
    }

    /// <summary>A developer's trace, which goes to the SDK's own log and so, as shipped, nowhere.</summary>
    public static void DevLog(string eventName, EventParams param) => Utils.ZelkoLogger.Log(eventName, param);

    public void LevelUp(int level) =>
        LogEvent("zelko_bi_level_x", [("value", level), ("zelko_type", "level")], IsSendInsight: false);
}
