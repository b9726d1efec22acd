/*
 * Sends events to the attribution service, with parameters as text. The constructor attaches a
 * ZelkoAttributionObject to a persistent stage entry; that component starts the service and calls
 * back OnStarted. Until then the base class holds events in its queue, and OnStarted empties it. A
 * separate task later hands over the behaviour analytics ids and logs the session-open event.
 */
using System.Globalization;
using Grove.Platform;
using Zelko.Utils;

namespace Zelko;

/// <summary>The bridge to the attribution service, which takes every parameter as text.</summary>
public sealed class AttributionEventBridge : EventBaseBridge
{
    internal const string SessionOpenEvent = "af_session_open_applovin";

    const int FramesBeforeCustomData = 10;

    bool _isInitialized;

    public AttributionEventBridge()
    {
        var attribution = new ZelkoAttributionObject { devKey = ZelkoSdk.Settings.AttributionKey };
        attribution.OnInitialized += OnStarted;
        Stage.Add(new(nameof(ZelkoAttributionObject)), persistent: true).Attach(attribution);
    }

    public override bool IsInitialized => _isInitialized;

    public override void LogEvent(string key, EventParams args)
    {
        LogDebugEvent(key, args);
        // Converted now rather than inside the delayed send, because the caller may change args
        // while the event waits.
        var values = _convertToHashStr(args);
        SendOnceInitialized(() => OutsideServices.Attribution.SendEvent(key, values));
    }

    /// <summary>
    /// Fractions get five decimals and a point in any locale, so 0.5f becomes "0.50000". ToMap has
    /// already left out null values.
    /// </summary>
    static OrderedDictionary<string, string> _convertToHashStr(EventParams args) =>
        args.ToMap(value =>
            value is float or double
                ? ((IFormattable)value).ToString("F5", CultureInfo.InvariantCulture)
                : ZelkoUtils.TextOf(value)
        );

    static async Task SetAttributionCustomData()
    {
        // The ids come from behaviour analytics, so this waits until that bridge is ready, and
        // logs the session-open event only after the ids are set.
        await Wait.Frames(FramesBeforeCustomData);
        await Wait.Until(() => ZelkoSdk.sdkBridge?.IsInsightInitialized == true);
        OutsideServices.Attribution.SetAdditionalData(
            new Dictionary<string, string>
            {
                ["ta_distinct_id"] = OutsideServices.Behaviour.DeviceId,
                ["ta_account_id"] = OutsideServices.Behaviour.DistinctId,
            }
        );
        ZelkoSdk.LogEvent(SessionOpenEvent);
    }

    void OnStarted()
    {
        SetAttributionCustomData().Forget();
        // Set before the queue is emptied, so that an event logged from here on is sent directly.
        _isInitialized = true;
        SendWaitingEvents();
        ZelkoSdk.LogLoadingStep("InitAppFlyerFinish");
    }
}
