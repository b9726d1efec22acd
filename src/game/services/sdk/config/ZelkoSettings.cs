using UnitTable = System.Collections.Generic.OrderedDictionary<string, Zelko.ZelkoAdItem>;

namespace Zelko;

public enum ZelkoBannerPosition
{
    Bottom,
    Top,
}

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct ZelkoColor(float r, float g, float b, float a);

/// <summary>The SDK's shipped settings. What changes at run time is never written back.</summary>
public sealed partial class ZelkoSettings
{
    public string AttributionKey { get; init; } = "";
    public string InsightServerURL { get; init; } = "";
    public string InsightAPPID { get; init; } = "";
    public string MediationKey { get; init; } = "";

    public bool AutoLoadAds { get; set; } = true;
    public bool AutoLoadInter { get; set; } = true;
    public bool AutoLoadRV { get; set; } = true;

    /// <summary>The longest wait, in seconds, before a failed load is tried again.</summary>
    public int ADRetryMaxInternal { get; set; } = 10;
    public ZelkoBannerPosition BannerPosition { get; init; }
    public ZelkoColor BannerBackgroundColor { get; init; }

    // What each advertising channel is told of purchase revenue (Iap) and of ad revenue (Iaa).
    public float SearchNetIapFactor { get; set; } = 1;
    public float SocialIapFactor { get; set; } = 1;
    public float MediationIapFactor { get; set; } = 1;
    public float VideoNetIapFactor { get; set; } = 1;
    public float SearchNetIaaFactor { get; set; } = 1;
    public float SocialIaaFactor { get; set; } = 1;
    public float MediationIaaFactor { get; set; } = 1;
    public float VideoNetIaaFactor { get; set; } = 1;

    /// <summary>The ad revenue, in US dollars, that is gathered for one total-revenue event.</summary>
    public float TroasRevenue { get; set; } = 0.01f;

    /// <summary>The units that are used while there is no remote ad config.</summary>
    public List<ZelkoAdItem> LocalAdsConfig { get; init; } = [];

    UnitTable? _otherAdsIdHash,
        _rvAdsIdHash,
        _intAdsIdHash;

    public bool AdsIsAutoLoad() => AutoLoadAds;

    public void SetAdsIsAutoLoad(bool value) => AutoLoadAds = value;

    public bool IsAutoLoadInter() => AutoLoadInter;

    public void SetAutoLoadInter(bool value) => AutoLoadInter = value;

    public bool IsAutoLoadRV() => AutoLoadRV;

    public void SetAutoLoadRV(bool value) => AutoLoadRV = value;

    internal void OverrideFrom(ZelkoAdRemoteConfig remote)
    {
        SearchNetIapFactor = remote.gg_iap_factor.PositiveOr(SearchNetIapFactor);
        SocialIapFactor = remote.fb_iap_factor.PositiveOr(SocialIapFactor);
        MediationIapFactor = remote.applovin_iap_factor.PositiveOr(MediationIapFactor);
        VideoNetIapFactor = remote.tt_iap_factor.PositiveOr(VideoNetIapFactor);
        SearchNetIaaFactor = remote.gg_iaa_factor.PositiveOr(SearchNetIaaFactor);
        SocialIaaFactor = remote.fb_iaa_factor.PositiveOr(SocialIaaFactor);
        MediationIaaFactor = remote.applovin_iaa_factor.PositiveOr(MediationIaaFactor);
        VideoNetIaaFactor = remote.tt_iaa_factor.PositiveOr(VideoNetIaaFactor);
        TroasRevenue = remote.troas_revenue.PositiveOr(TroasRevenue);
    }
}
