namespace Grove.Platform;

public enum Consent
{
    AnalyticsStorage,
    AdStorage,
    AdUserData,
    AdPersonalization,
}

/// <summary>App analytics and push messaging. Its events arrive on the main thread.</summary>
public interface IAppServices
{
    event Action<string>? TokenReceived;

    /// <summary>Whether the services, remote config among them, can run on this device.</summary>
    Task<bool> CheckDependencies();

    /// <returns>None when no push token could be had.</returns>
    Task<string?> RequestToken();

    void EnableCollection();

    void GrantConsent(params IEnumerable<Consent> kinds);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    /// <param name="parameters">Each a text, a <see cref="long"/> or a <see cref="double"/>.</param>
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}
