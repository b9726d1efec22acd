namespace Grove.Platform;

/// <summary>The events that a behaviour-analytics service tracks by itself.</summary>
[Flags]
public enum AutoTrack
{
    AppInstall = 1,
    AppStart = 2,
    AppEnd = 4,
}

/// <summary>A service that follows what each player does.</summary>
public interface IBehaviourAnalytics
{
    string DeviceId { get; }
    string DistinctId { get; }

    void Start(string appId, string serverAddress, bool logs, AutoTrack autoTrack);

    void Track(string name, IReadOnlyDictionary<string, object?> properties);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);
}
