/*
 * Holds the SDK's settings: service keys, automatic loading switches, banner looks, revenue
 * factors and the local ad units. Properties with an init accessor are fixed once the object is
 * built, while those with a setter can change at run time. OverrideFrom lays the positive numbers
 * of a remote ad config over the factors and the total-revenue amount. The ad unit tables are
 * cached in fields here, but are built by the other half of the class.
 */
using UnitTable = System.Collections.Generic.OrderedDictionary<string, Zelko.ZelkoAdItem>;

namespace Zelko;

public enum ZelkoBannerPosition
{
    /// <summary>
    /// First, and so the default value: settings that name no position put the banner at the
    /// bottom.
    /// </summary>
    Bottom,
    Top,
}

/// <summary>A colour whose channels run from 0 to 1.</summary>
public readonly record struct ZelkoColor(float r, float g, float b, float a);

/// <summary>The SDK's shipped settings. What changes at run time is never written back.</summary>
public sealed partial class ZelkoSettings
{
    // The asset names the properties; each keeps its value in a field of its own name.
    readonly string _attributionKey = "",
        _insightServerURL = "",
        _insightAPPID = "";
    /// <summary>
    /// Automatic loading is on unless the settings or a later call switch it off.
    /// </summary>
    bool _autoLoadAds = true,
        _autoLoadInter = true,
        _autoLoadRV = true;
    int _adRetryMaxInternal = 10;
    /// <summary>
    /// Read-only fields like this one can still be set by their init accessors, but by nothing
    /// later.
    /// </summary>
    readonly ZelkoBannerPosition _bannerPosition;
    /// <summary>
    /// These start at 1 so that settings which leave a factor out do not end up with 0.
    /// </summary>
    float _searchNetIapFactor = 1,
        _socialIapFactor = 1,
        _mediationIapFactor = 1,
        _videoNetIapFactor = 1,
        _searchNetIaaFactor = 1,
        _socialIaaFactor = 1,
        _mediationIaaFactor = 1,
        _videoNetIaaFactor = 1,
        _troas_revenue = 0.01f;
    readonly string _mediationKey = "";
    /// <summary>
    /// Left unset, every channel is 0, alpha included, which is a fully transparent background.
    /// </summary>
    readonly ZelkoColor _bannerBackgroundColor;
    readonly List<ZelkoAdItem> _localAdsConfig = [];

    public string AttributionKey
    {
        get => _attributionKey;
        init => _attributionKey = value;
    }

    public string InsightServerURL
    {
        get => _insightServerURL;
        init => _insightServerURL = value;
    }

    public string InsightAPPID
    {
        get => _insightAPPID;
        init => _insightAPPID = value;
    }

    public string MediationKey
    {
        get => _mediationKey;
        init => _mediationKey = value;
    }

    public bool AutoLoadAds
    {
        get => _autoLoadAds;
        set => _autoLoadAds = value;
    }

    public bool AutoLoadInter
    {
        get => _autoLoadInter;
        set => _autoLoadInter = value;
    }

    public bool AutoLoadRV
    {
        get => _autoLoadRV;
        set => _autoLoadRV = value;
    }

    /// <summary>The longest wait, in seconds, before a failed load is tried again.</summary>
    public int ADRetryMaxInternal
    {
        get => _adRetryMaxInternal;
        set => _adRetryMaxInternal = value;
    }

    public ZelkoBannerPosition BannerPosition
    {
        get => _bannerPosition;
        init => _bannerPosition = value;
    }

    public ZelkoColor BannerBackgroundColor
    {
        get => _bannerBackgroundColor;
        init => _bannerBackgroundColor = value;
    }

    // What each advertising channel is told of purchase revenue (Iap) and of ad revenue (Iaa).
    public float SearchNetIapFactor
    {
        get => _searchNetIapFactor;
        set => _searchNetIapFactor = value;
    }

    public float SocialIapFactor
    {
        get => _socialIapFactor;
        set => _socialIapFactor = value;
    }

    public float MediationIapFactor
    {
        get => _mediationIapFactor;
        set => _mediationIapFactor = value;
    }

    public float VideoNetIapFactor
    {
        get => _videoNetIapFactor;
        set => _videoNetIapFactor = value;
    }

    public float SearchNetIaaFactor
    {
        get => _searchNetIaaFactor;
        set => _searchNetIaaFactor = value;
    }

    public float SocialIaaFactor
    {
        get => _socialIaaFactor;
        set => _socialIaaFactor = value;
    }

    public float MediationIaaFactor
    {
        get => _mediationIaaFactor;
        set => _mediationIaaFactor = value;
    }

    public float VideoNetIaaFactor
    {
        get => _videoNetIaaFactor;
        set => _videoNetIaaFactor = value;
    }

    /// <summary>The ad revenue, in US dollars, that is gathered for one total-revenue event.</summary>
    public float TroasRevenue
    {
        get => _troas_revenue;
        set => _troas_revenue = value;
    }

    /// <summary>The units that are used while there is no remote ad config.</summary>
    public List<ZelkoAdItem> LocalAdsConfig
    {
        // The list itself, not a copy. Units added to it after the tables are built are not seen
        // until ResetAdHash.
        get => _localAdsConfig;
        init => _localAdsConfig = value;
    }

    /// <summary>
    /// Null until first asked for, then kept; ResetAdHash replaces all three at once.
    /// </summary>
    UnitTable? _otherAdsIdHash,
        _rvAdsIdHash,
        _intAdsIdHash;

    /// <summary>
    /// This and the five methods below read and write the same state as the properties, so either
    /// way of access sees the other's changes.
    /// </summary>
    public bool AdsIsAutoLoad() => AutoLoadAds;

    public void SetAdsIsAutoLoad(bool value) => AutoLoadAds = value;

    public bool IsAutoLoadInter() => AutoLoadInter;

    public void SetAutoLoadInter(bool value) => AutoLoadInter = value;

    public bool IsAutoLoadRV() => AutoLoadRV;

    public void SetAutoLoadRV(bool value) => AutoLoadRV = value;

    /// <summary>
    /// Each remote number replaces the current one only if it is above zero, so remote config
    /// cannot set a factor to 0. The fallback is the value now in force, not the shipped one: if
    /// one config sets gg_iap_factor to 0.8 and the next leaves it out, SearchNetIapFactor stays at
    /// 0.8.
    /// </summary>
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
        // Follows the same rule: with no positive remote amount, the current one stays, which is
        // 0.01 dollars if nothing has set it.
        TroasRevenue = remote.troas_revenue.PositiveOr(TroasRevenue);
    }
}
