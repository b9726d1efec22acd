namespace Grove.Platform;

/// <summary>A service that finds ads for the app's units and shows them. Its events arrive on the main thread.</summary>
public interface IAdMediation
{
    event Action? Started;
    event Action<AdReport>? Reported;

    void SetSdkKey(string key);

    void SetExtraParameter(string key, string value);

    void SetUserId(string id);

    void Start();

    /// <summary>Loads a full-screen ad; every call is answered once, as loaded or as failed.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(string unitId);

    /// <summary>Shows the unit's loaded ad, which is used up whether or not it can be displayed.</summary>
    void Show(AdFormat format, string unitId, string placement = "");

    /// <summary>Makes the unit's banner, hidden, unless it exists, and loads an ad into it.</summary>
    void CreateBanner(string unitId, bool atTop);

    void SetBannerBackground(string unitId, SKColor color);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);
}
