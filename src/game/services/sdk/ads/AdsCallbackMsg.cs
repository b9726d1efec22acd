namespace Zelko;

/// <summary>One ad event, whoever reported it.</summary>
/// <param name="chanceName">The occasion that the ad is shown for.</param>
/// <param name="revenue">What the impression pays, in US dollars.</param>
/// <param name="adId">The unit that the event is about.</param>
/// <param name="adUnitId">The unit as the mediation service's ad information names it.</param>
public sealed record AdsCallbackMsg(
    BridgeAdType adType,
    BridgeAdState adState,
    string placement = "",
    string chanceName = "",
    string network = "",
    double revenue = 0,
    int errorCode = 0,
    string errorMsg = "",
    string adId = "",
    string adUnitId = "",
    string networkPlacement = "",
    string creativeId = ""
)
{
    /// <summary>The error code of a close that the hub made up because the real one never came.</summary>
    public const int ErrorManualCloseEvent = 1001;
}
