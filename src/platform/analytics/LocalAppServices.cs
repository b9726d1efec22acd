namespace Grove.Platform;

/// <summary>Stands in for app analytics and push messaging: the token is made up, and events go to a file.</summary>
public sealed class LocalAppServices : IAppServices
{
    public event Action<string>? TokenReceived;

    public EventSink Sink { get; } = new("app_services");

    /// <summary>What the dependency check finds.</summary>
    public bool IsAvailable { get; set; } = true;

    public Task<bool> CheckDependencies() => Later.Answer(() => IsAvailable);

    public Task<string?> RequestToken() =>
        Later.Answer<string?>(() =>
        {
            var token = LocalId.Of("push_token");
            TokenReceived?.Invoke(token);
            return token;
        });

    public void EnableCollection() => Sink.Note("collection", "enabled", true);

    public void GrantConsent(params IEnumerable<Consent> kinds) => Sink.Note("consent", "granted", kinds.ToArray());

    public void SetUserId(string id) => Sink.Note("user_id", "id", id);

    public void SetUserProperty(string name, string value) => Sink.Note("user_properties", name, value);

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Sink.Add(name, parameters);
}
