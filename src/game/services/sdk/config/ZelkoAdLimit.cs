using static Zelko.Utils.TimeUtil;

namespace Zelko;

/// <summary>Spares the new players of some install campaigns some of their ads.</summary>
public sealed record ZelkoAdLimit(
    bool enabled,
    List<ZelkoCampaignLimit>? campaign_inter_limits,
    List<ZelkoCampaignLimit>? campaign_rv_limits
)
{
    internal bool Blocks(BridgeAdType adType, string chanceName)
    {
        var limits = adType switch
        {
            BridgeAdType.Interstitial => campaign_inter_limits,
            BridgeAdType.RewardedVideo => campaign_rv_limits,
            _ => null,
        };
        return enabled && limits?.Exists(limit => limit.Blocks(chanceName)) == true;
    }
}

/// <summary>The ad chances that stay closed to some campaigns until both a day and a level are reached.</summary>
public sealed record ZelkoCampaignLimit(
    int start_install_day,
    int start_level,
    List<string>? campaign_list,
    List<string>? block_list
)
{
    internal bool Blocks(string chanceName) =>
        campaign_list?.Contains(ZelkoSdk.InstallCampaign()) == true
        && block_list?.Contains(chanceName) == true
        && (BeforeNDays(start_install_day) || ZelkoSdk.LevelCounter < start_level);
}
