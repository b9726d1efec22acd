namespace Grove.Platform;

/// <summary>A social network's measurement of the app.</summary>
public interface ISocialNetwork
{
    Task Start();

    /// <summary>The link that led to this installation, or the empty text.</summary>
    Task<string> FetchDeferredAppLink();

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters);

    void LogPurchase(float amount, string currency);
}
