namespace Grove.Platform;

/// <summary>Stands in for an attribution service: every installation is organic, and events go to a file.</summary>
public sealed class LocalAttribution : IAttribution
{
    public EventSink Sink { get; } = new("attribution");

    public void Start(AttributionOptions options, IAttributionReceiver receiver) =>
        Later.Do(() => receiver.OnConversionData("""{"media_source":"organic"}"""));

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => Sink.Add(name, values);

    public void SetAdditionalData(IReadOnlyDictionary<string, string> data) => Sink.Add("#additional_data", data);

    public void WriteLog(string method, string text) => Sink.Note("log", method, text);
}
