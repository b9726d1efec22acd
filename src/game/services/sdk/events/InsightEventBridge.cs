/*
 * Starts behaviour analytics in its constructor and passes events to it. Since the service is
 * started before the constructor ends, events are sent directly and the base class's queue stays
 * unused. The app-events switch decides what is tracked, both automatically and through LogEvent.
 */
using Grove.Platform;

namespace Zelko;

/// <summary>The bridge to behaviour analytics, which remote config can silence for all but completed purchases.</summary>
public sealed class InsightEventBridge : EventBaseBridge
{
    const string PurchaseEvent = "iap_complete";

    readonly bool _isInitialized;

    public InsightEventBridge()
    {
        // The install is tracked regardless of the switch, app start and end only while it is on.
        // It is read once here, but anew for each event in LogEvent.
        var autoTrack = AutoTrack.AppInstall | (AreAppEventsOn ? AutoTrack.AppStart | AutoTrack.AppEnd : 0);
        Service.Start(ZelkoSdk.Settings.InsightAPPID, ZelkoSdk.Settings.InsightServerURL, logs: false, autoTrack);
        _isInitialized = true;
        // Comes after Start, since the properties go to the service. A failure in reading the
        // hardware is logged and does not stop the construction.
        SendQuietly(DescribeDevice);
    }

    public override bool IsInitialized => _isInitialized;

    static IBehaviourAnalytics Service => OutsideServices.Behaviour;
    static bool AreAppEventsOn => ZelkoLogUtil.ZelkoEnableAppEvents.IsSet;

    public override void LogEvent(string key, EventParams args)
    {
        if (!AreAppEventsOn && key != PurchaseEvent)
            return;
        LogDebugEvent(key, args);
        // Copied before the send, with null values kept, unlike in the bridges that convert their
        // values.
        var properties = CastDict(args);
        SendQuietly(() => Service.Track(key, properties));
    }

    /// <summary>A copy of the parameters, entry by entry, with each value in its own type.</summary>
    static OrderedDictionary<string, object?> CastDict(EventParams args) => args.ToMap();

    static void DescribeDevice()
    {
        var hardware = OutsideServices.Device.Hardware;
        ZelkoSdk.setUserProperty([
            ("systemMemorySize", hardware.MemoryMegabytes),
            ("processorType", hardware.ProcessorType),
            ("processorFrequency", hardware.Megahertz),
            ("processorCount", hardware.ProcessorCount),
        ]);
    }
}
