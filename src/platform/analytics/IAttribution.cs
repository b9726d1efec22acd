namespace Grove.Platform;

/// <summary>A service that tells which campaign an installation came from, and hears what came of it.</summary>
public interface IAttribution
{
    void Start(AttributionOptions options, IAttributionReceiver receiver);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Sets data that accompanies all that the service sends.</summary>
    void SetAdditionalData(IReadOnlyDictionary<string, string> data);

    void WriteLog(string method, string text);
}

/// <summary>What an attribution service is started with.</summary>
public sealed record AttributionOptions(
    string DevKey,
    string AppId,
    bool IsDebug,
    bool CollectsConsentData,
    bool ReportsToStoreAdNetwork
);

/// <summary>Hears an attribution service's findings, which are JSON objects, or its errors.</summary>
public interface IAttributionReceiver
{
    void OnConversionData(string json);

    void OnConversionDataFailed(string error);

    void OnAppOpenAttribution(string json);

    void OnAppOpenAttributionFailed(string error);
}
