namespace Zelko;

/// <summary>One ad unit of the mediation service.</summary>
/// <param name="ecpm">Its price level, in US dollars for a thousand impressions.</param>
public sealed record ZelkoAdItem(BridgeAdType adType, string adId = "", float ecpm = 0)
{
    /// <summary>The name that the ads bridge knows the unit by.</summary>
    public string placement => adId;

    /// <summary>The occasion that it was last shown for.</summary>
    public string chanceName { get; set; } = "";
}
