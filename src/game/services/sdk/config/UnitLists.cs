using static Zelko.BridgeAdType;

namespace Zelko;

/// <summary>The remote config's unit ids, by format.</summary>
public sealed record IdConfig(AdsConfig? inter, AdsConfig? banner, AdsConfig? rv, AdsConfig? app_open)
{
    internal IEnumerable<ZelkoAdItem> Units() =>
        [.. Of(Interstitial, inter), .. Of(RewardedVideo, rv), .. Of(Banner, banner), .. Of(AppOpen, app_open)];

    static IEnumerable<ZelkoAdItem> Of(BridgeAdType type, AdsConfig? list) =>
        list?.ids?.Select(id => new ZelkoAdItem(type, id)) ?? [];
}

/// <summary>The unit ids of one format.</summary>
public sealed record AdsConfig(List<string>? ids);

/// <summary>The remote config's units with their price levels, by format.</summary>
public sealed record TargetIdConfig(
    List<TargetAd>? inter,
    List<TargetAd>? rv,
    List<TargetAd>? banner,
    List<TargetAd>? app_open
)
{
    internal IEnumerable<ZelkoAdItem> Units() =>
        [.. Of(Interstitial, inter), .. Of(RewardedVideo, rv), .. Of(Banner, banner), .. Of(AppOpen, app_open)];

    static IEnumerable<ZelkoAdItem> Of(BridgeAdType type, List<TargetAd>? list) =>
        from target in list ?? []
        orderby target.ecpm descending
        select new ZelkoAdItem(type, target.adId, type is Interstitial or RewardedVideo ? target.ecpm : 0);
}

/// <summary>A unit and the eCPM that it is expected to pay.</summary>
public sealed record TargetAd(string adId = "", float ecpm = 0);
