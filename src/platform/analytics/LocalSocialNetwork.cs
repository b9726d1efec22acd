/*
 * Sends app events and purchases to one sink, folding the optional sum into the parameters; a
 * purchase is logged as an app event.
 */
namespace Grove.Platform;

/// <summary>Stands in for a social network's measurement: events go to a file.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    public EventSink Sink { get; } = new("social");
    public string DeferredAppLink { get; set; } = "";

    public Task Start() => Wait.NextFrame();

    public Task<string> FetchDeferredAppLink() => Later.Answer(() => DeferredAppLink);

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters)
    {
        // A copy, so that adding the sum leaves the caller's dictionary alone; null parameters
        // become an empty set.
        OrderedDictionary<string, object?> all = parameters is null ? [] : new(parameters);
        if (valueToSum is { } value)
            all["value_to_sum"] = value;
        Sink.Add(name, all);
    }

    /// <summary>
    /// An amount of 5 in EUR becomes #purchase with currency EUR and value_to_sum 5.
    /// </summary>
    public void LogPurchase(float amount, string currency) =>
        LogAppEvent("#purchase", amount, new Dictionary<string, object?> { ["currency"] = currency });
}
