/*
 * Starts the attribution service when the component starts, and receives its answers as JSON. Each
 * answer, and each failure, goes through LearnChannel, which settles the channel that
 * UtilsBridge.GetChannel waits for. Conversion data also updates the stored media source and
 * campaign, and the matching user properties of the app services.
 */
using Grove.Platform;
using static Zelko.ZelkoLogUtil;

namespace Zelko;

/// <summary>Starts the attribution service, and records where it says this installation came from.</summary>
public sealed class ZelkoAttributionObject : Component, IAttributionReceiver
{
    public const string UnkonwnKey = "m_unknown";

    /// <summary>
    /// The owner sets these before attaching the component, because OnStart hands them to the
    /// service.
    /// </summary>
    public string devKey = "",
        appID = "";
    public bool isDebug;

    public event Action? OnInitialized;

    /// <summary>The install's media source; empty until the service has answered.</summary>
    public string channel { get; private set; } = "";

    static IAttribution Service => OutsideServices.Attribution;

    public void OnConversionData(string json)
    {
        // The raw text is sent and stored before it is parsed, so both hold the answer as it came.
        SendRaw("conversion_data", json);
        InstallConversionData.Value = json;
        var data = ZelkoJson.ParseMap(json);
        if (LearnChannel(data) is { } mediaSource)
        {
            InstallMediaSource.Value = mediaSource;
            ZelkoCloudObject.Instance.SetUserProperty("user_media_source", mediaSource);
        }
        if (data.GetValueOrDefault("campaign") is string campaign)
        {
            // The announcement depends on TryChange, so it is not repeated for every answer; the
            // user property is set each time.
            if (InstallCampaign.TryChange(campaign))
                ZelkoSdk.AnnounceInstallCampaign(campaign);
            ZelkoCloudObject.Instance.SetUserProperty("user_campaign", campaign);
        }
    }

    public void OnAppOpenAttribution(string json)
    {
        SendRaw("attribution_data", json);
        Service.WriteLog("onAppOpenAttribution", json);
        LearnChannel(ZelkoJson.ParseMap(json));
    }

    public void OnConversionDataFailed(string error) => OnFailed("didReceiveConversionDataWithError", error);

    public void OnAppOpenAttributionFailed(string error) => OnFailed("onAppOpenAttributionFailure", error);

    protected override void OnStart()
    {
        Service.Start(new(devKey, appID, isDebug, CollectsConsentData: true, ReportsToStoreAdNetwork: false), this);
        // Raised as soon as the start call returns, not when conversion data arrives, so channel
        // may still be empty here.
        OnInitialized?.Invoke();
    }

    static void SendRaw(string eventName, string json) =>
        Service.SendEvent(eventName, new Dictionary<string, string> { ["data"] = json });

    void OnFailed(string method, string error)
    {
        // Without data an empty channel becomes "m_unknown", which ends the wait in
        // UtilsBridge.GetChannel; a channel already learnt stays.
        LearnChannel([]);
        Service.WriteLog(method, error);
    }

    /// <returns>The media source that the data names, if any.</returns>
    string? LearnChannel(Dictionary<string, object> data)
    {
        var mediaSource = data.GetValueOrDefault("media_source") as string;
        // A named source wins. Otherwise the earlier channel is kept, or the unknown key takes the
        // place of an empty one: "" turns into "m_unknown", but "ads" stays "ads".
        channel = mediaSource ?? channel.FilledOr(UnkonwnKey);
        return mediaSource;
    }
}
