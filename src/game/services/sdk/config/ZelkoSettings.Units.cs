/*
 * Sorts the ad units into three tables: interstitials, rewarded videos, and all other formats.
 * AllUnits picks the source, BuildTable filters it, and each table is built on first use and then
 * kept. A change of remote config therefore shows only after ResetAdHash.
 */
using System.Text.Json.Serialization;
using static Zelko.BridgeAdType;
using static Zelko.Utils.TimeUtil;
using UnitTable = System.Collections.Generic.OrderedDictionary<string, Zelko.ZelkoAdItem>;

namespace Zelko;

// The ad units by id, in the order in which the waterfall walks them.
public sealed partial class ZelkoSettings
{
    [JsonIgnore]
    public UnitTable OtherAdsIdHash => _otherAdsIdHash ??= BuildTable(IsOther);

    [JsonIgnore]
    public UnitTable RvAdsIdHash => _rvAdsIdHash ??= BuildTable(IsRewarded);

    [JsonIgnore]
    public UnitTable InterAdsIdHash => _intAdsIdHash ??= BuildTable(IsInterstitial);

    static ZelkoAdRemoteConfig? Remote => ZelkoSdk.AdConfig;

    /// <summary>Builds the tables anew from what is known now.</summary>
    public void ResetAdHash()
    {
        // Units from a remote config are created anew on each build, so chance names set on the
        // earlier ones are not carried over.
        _otherAdsIdHash = BuildTable(IsOther);
        _rvAdsIdHash = BuildTable(IsRewarded);
        _intAdsIdHash = BuildTable(IsInterstitial);
    }

    static bool IsOther(BridgeAdType type) => type is not (Interstitial or RewardedVideo);

    static bool IsRewarded(BridgeAdType type) => type == RewardedVideo;

    static bool IsInterstitial(BridgeAdType type) => type == Interstitial;

    /// <summary>
    /// The old-user ids apply only if they include an interstitial entry; otherwise even an old
    /// user gets id_config.
    /// </summary>
    public IdConfig? GetIdConfigByLifeTime() =>
        Remote is { id_config_old_user.inter: not null } remote && LifeTime >= remote.old_user_days
            ? remote.id_config_old_user
            : Remote?.id_config;

    internal List<ZelkoAdItem> UnitsOf(BridgeAdType adType)
    {
        var table = adType switch
        {
            Interstitial => InterAdsIdHash,
            RewardedVideo => RvAdsIdHash,
            _ => OtherAdsIdHash,
        };
        // The filter matters for the last table, which mixes banners and app-open ads. The list is
        // a new one, so callers may change it.
        return [.. table.Values.Where(unit => unit.adType == adType)];
    }

    UnitTable BuildTable(Func<BridgeAdType, bool> belongs)
    {
        UnitTable table = [];
        // The first unit with an id wins and keeps its place; later duplicates are dropped.
        foreach (var unit in AllUnits().Where(unit => belongs(unit.adType)))
            table.TryAdd(unit.adId, unit);
        return table;
    }

    /// <summary>
    /// Local units serve only while there is no remote config at all. A remote config that lacks
    /// its unit list gives empty tables, not the local units.
    /// </summary>
    IEnumerable<ZelkoAdItem> AllUnits() =>
        Remote switch
        {
            null => LocalAdsConfig,
            { UsesTargetUnits: true } remote => remote.target_ad_config?.Units() ?? [],
            _ => GetIdConfigByLifeTime()?.Units() ?? [],
        };
}
