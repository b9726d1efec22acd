namespace Grove.Platform;

/// <summary>Settings that can be changed after shipping. Fetched values count from the next activation.</summary>
public interface IRemoteConfig
{
    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Ends when it has succeeded or failed; it does not throw.</summary>
    Task Fetch(TimeSpan cacheExpiration);

    Task Activate();

    /// <summary>The active value, or else the default, or else the empty text.</summary>
    string GetString(string key);
}
