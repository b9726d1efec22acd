namespace Zelko;

/// <summary>The format of an ad.</summary>
public enum BridgeAdType
{
    Banner,
    Interstitial,
    RewardedVideo,
    Native,
    OfferWall,
    AppOpen,
    RewardedInterstitial,

    /// <summary>Our own cross-promotion interstitial.</summary>
    Recommend,

    /// <summary>No type; in a registration, every type.</summary>
    Unknown,
}

static class BridgeAdTypeNames
{
    extension(BridgeAdType adType)
    {
        /// <summary>What analytics events call the format.</summary>
        public string EventName =>
            adType switch
            {
                BridgeAdType.Banner => "banner",
                BridgeAdType.Interstitial => "int",
                BridgeAdType.RewardedVideo => "rv",
                BridgeAdType.AppOpen => "app_open",
                BridgeAdType.Recommend => "recommend",
                _ => "unknown",
            };
    }
}
