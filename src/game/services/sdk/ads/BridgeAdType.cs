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
