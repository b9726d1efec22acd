namespace Ferngate.Toolkit;

/// <summary>The names of the ad placements.</summary>
public static class Consts
{
    public const string RewardedVideoPlacement = "RewardedVideo";
    public const string InterPlacement = "Inter_win";
}

/// <summary>The keys of the events around an ad.</summary>
public static class EventDefine
{
    public const string OnWillShowRewardedAd = nameof(OnWillShowRewardedAd);
    public const string OnWillShowInterAd = nameof(OnWillShowInterAd);
    public const string OnWillShowBannerAd = nameof(OnWillShowBannerAd);
    public const string OnFailedShowRewardedAd = nameof(OnFailedShowRewardedAd);
    public const string OnRvClosed = nameof(OnRvClosed);
    public const string OnRvRewarded = nameof(OnRvRewarded);
}
