/*
 * Keeps the latest deep link and hands it to the game's callback, whichever of the two comes
 * first. Links from the device, and the deferred one found at start-up, enter through
 * OnDeepLinkActivated. A campaign named in the link becomes a user property, even without a
 * callback.
 */
using Grove.Platform;

namespace Zelko;

public sealed partial class SdkBridge
{
    Action<string>? _deepLinkCallback;
    string _deepLinkUrl = "";

    /// <summary>A link that arrived earlier is delivered at once.</summary>
    public void SetDeepLinkCallback(Action<string> callback)
    {
        _deepLinkCallback = callback;
        DeepLinkCallback();
    }

    void ListenForDeepLinks()
    {
        OutsideServices.Device.DeepLinkActivated += OnDeepLinkActivated;
        OnDeepLinkActivated(OutsideServices.Device.StartLink);
    }

    void OnDeepLinkActivated(string url)
    {
        _deepLinkUrl = url;
        DeepLinkCallback();
    }

    void DeepLinkCallback()
    {
        if (_deepLinkUrl.Length == 0)
            return;
        // Without a callback the link stays stored, and SetDeepLinkCallback delivers it later.
        if (_deepLinkCallback is { } receive)
        {
            receive(_deepLinkUrl);
            LogEvent("zelko_deeplink", [("zelko_deeplink_url", _deepLinkUrl)]);
        }
        ReportDeepLinkCampaign(_deepLinkUrl);
    }

    void ReportDeepLinkCampaign(string url)
    {
        // "shop?campaign=spring&x=1" gives "spring". A bare "campaign" without "=" splits into one
        // piece, fails the pattern and sets nothing.
        var query = url.Split('?').ElementAtOrDefault(1) ?? "";
        var pairs = query.Split('&').Select(piece => piece.Split('='));
        if (pairs.FirstOrDefault(pair => pair[0] == "campaign") is [_, var campaign, ..])
            setUserProperty([("zelko_deeplink_campaign", campaign)]);
    }
}
