/*
 * Writes tracked events, user properties and the automatic events that Start was asked for to one
 * sink. After Start, each pause change notes an end or a start.
 */
namespace Grove.Platform;

/// <summary>Stands in for behaviour analytics: the ids are made up, and events go to a file.</summary>
public sealed class LocalBehaviourAnalytics : IBehaviourAnalytics
{
    const string InstalledKey = "platform.install_tracked";

    public EventSink Sink { get; } = new("behaviour");
    public string DeviceId => LocalId.Of("device_id");
    public string DistinctId => LocalId.Of("distinct_id");

    public void Start(string appId, string serverAddress, bool logs, AutoTrack autoTrack)
    {
        if (!Prefs.HasKey(InstalledKey))
            TrackIfAsked(AutoTrack.AppInstall);
        // Set even when AppInstall was not asked for, so a later run that asks for it notes no
        // install.
        Prefs.SetInt(InstalledKey, 1);
        TrackIfAsked(AutoTrack.AppStart);
        App.PauseChanged += paused =>
        {
            TrackIfAsked(paused ? AutoTrack.AppEnd : AutoTrack.AppStart);
            // The sink's own pause handler may have run before this note was added, which would
            // leave the note waiting for the next batch.
            Sink.Flush();
        };

        void TrackIfAsked(AutoTrack kind)
        {
            if (autoTrack.HasFlag(kind))
                Sink.Note("auto", "event", kind);
        }
    }

    public void Track(string name, IReadOnlyDictionary<string, object?> properties) => Sink.Add(name, properties);

    public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) =>
        Sink.Add("#user_properties", properties);
}
