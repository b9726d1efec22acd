using System.Text.Json.Serialization;
using static Zelko.ZelkoConstants;

namespace Zelko;

/// <summary>The remote ad config, under its JSON keys. Durations are minutes and revenues US dollars.</summary>
public sealed class ZelkoAdRemoteConfig
{
    public string ab_test_name = "";

    // The mediation service and its units.
    public string mediation_type = "",
        disable_b2b_ad_unit_ids = "";
    public bool disable_max_sdk_auto_retry,
        disable_auto_retry_4_old_user;
    public int old_user_days;
    public IdConfig? id_config,
        id_config_old_user;
    public TargetIdConfig? target_ad_config;
    public ZelkoAdLimit? campaign_ad_limit;

    // The waterfall.
    public string working_mode = "";
    public int mode2_waiting,
        avg_ecpm_days,
        floor_method,
        max_floor;
    public float ecpm_factor;
    public bool ignore_loading;

    // When attribution starts: the delays are seconds after the install.
    public int af_delay,
        init_delay,
        init_minutes;

    // How revenue is reported to each advertising channel.
    public float gg_iap_factor,
        fb_iap_factor,
        applovin_iap_factor,
        tt_iap_factor;
    public float gg_iaa_factor,
        fb_iaa_factor,
        applovin_iaa_factor,
        tt_iaa_factor;
    public bool gg_iaa_to_iap,
        fb_iaa_to_iap,
        applovin_iaa_to_iap,
        tt_iaa_to_iap;
    public bool iap_to_iaa,
        iaa_purchase,
        iaa_add_cart,
        enable_max_ecpm;
    public float troas_revenue,
        iaa_threshold,
        max_ecpm;
    public List<CampaignThresholdConfig> threshold_configs = [];
    public CampaignThresholdConfig? troas_threshold_config,
        aro_threshold_config;

    // Conversion events 1 and 2.
    public int d0_duration,
        d0_max_duration,
        d0_game_count,
        total_duration;
    public float d0_revenue,
        total_revenue;

    // The user-acquisition events.
    public int ua_d0_duration;
    public float ua_d0_revenue,
        ua_total_revenue,
        ua_event2_revenue,
        ua_event3_revenue,
        ua_event4_revenue;
    public string ua_event1_name = "",
        ua_event2_name = "",
        ua_event3_name = "",
        ua_event4_name = "";

    // The day-0 events.
    public int d0event_duration,
        d0event_duration_1,
        d0event_duration_2,
        d0event_duration_3,
        d0event_total_duration;
    public int d0event_int_count,
        d0event_int_count_1,
        d0event_int_count_2,
        d0event_int_count_3;
    public float d0event_int_ecpm;

    // Other milestones.
    public int ad_user_d0_int_ad_count;
    public float new_user_revenue;
    public List<GameWinConfig> game_win_cfg = [];
    public List<RevenueConfig> revenue_cfg = [];

    [JsonIgnore]
    public Dictionary<string, CampaignThresholdConfig> threshold_config_dic { get; } = [];

    internal bool IsPrimaryMediation => mediation_type == MediationTypePrimary;
    internal bool IsWaterfallMode => IsPrimaryMediation && working_mode == WorkingModeUser;
    internal bool IsWorkingMode2 => working_mode == WorkingModeUser2;
    internal bool UsesTargetUnits => IsWaterfallMode || (IsPrimaryMediation && IsWorkingMode2);

    /// <summary>Replaces what is missing or out of range, and indexes the thresholds.</summary>
    internal void Complete()
    {
        ecpm_factor = ecpm_factor.PositiveOr(1);
        max_floor = max_floor.PositiveOr(3);
        d0_duration = d0_duration.PositiveOr(40);
        total_duration = total_duration.PositiveOr(180);
        d0event_duration = d0event_duration.PositiveOr(20);
        d0event_int_count = d0event_int_count.PositiveOr(20);
        d0event_total_duration = d0event_total_duration.PositiveOr(150);
        d0event_duration_1 = d0event_duration_1.PositiveOr(15);
        d0event_int_count_1 = d0event_int_count_1.PositiveOr(8);
        d0event_duration_2 = d0event_duration_2.PositiveOr(15);
        d0event_int_count_2 = d0event_int_count_2.PositiveOr(15);
        d0event_duration_3 = d0event_duration_3.PositiveOr(30);
        d0event_int_count_3 = d0event_int_count_3.PositiveOr(30);
        ad_user_d0_int_ad_count = ad_user_d0_int_ad_count.PositiveOr(10);

        foreach (var entry in threshold_configs.Where(entry => entry.campaign_name.Length > 0))
            threshold_config_dic[entry.campaign_name] = entry;
    }
}

/// <summary>An event that is sent once, when this many games have been won.</summary>
public sealed record GameWinConfig(int count, string event_name = "");

/// <summary>An event that is sent once, when the ad revenue reaches this many thousandths of a dollar.</summary>
public sealed record RevenueConfig(int revenue, string event_name = "");
