/*
 * Decides whether a player has done enough for a campaign's revenue to be reported. IsPassed pairs
 * the stored counters from Measures and the return flags from Returns with this config's
 * thresholds, drops the pairs that are not in use, and combines the rest by the "and" or "or"
 * rule.
 */
using static Zelko.ZelkoLogUtil;

namespace Zelko;

/// <summary>What a player must have done before their revenue is reported. Durations are minutes.</summary>
public sealed class CampaignThresholdConfig
{
    public string campaign_name = "";
    public bool enabled;

    /// <summary>"and": every threshold must be reached; "or": one must be exceeded.</summary>
    public string logic = "";

    /// <summary>1: the player must have come back on that day.</summary>
    public int day1,
        day2;
    /// <summary>
    /// Zero or less switches a threshold off, here and for the totals below.
    /// </summary>
    public int d0_duration,
        d0_max_duration,
        d0_int_count,
        d0_rv_count;
    public int duration,
        max_duration,
        int_count,
        rv_count,
        iap_count;
    public float d0_revenue,
        revenue;

    internal bool IsPassed()
    {
        // Any day value other than 1 means that the day is not asked for.
        var returns = Returns().Where(day => day.Asked == 1);
        var measures = Measures().Where(measure => measure.Threshold > 0);
        // With no threshold in use, "and" passes and "or" fails, as All is true and Any false on
        // an empty sequence. A disabled config, or any other logic text, passes. At a d0_duration
        // of 10, exactly 10 minutes passes "and" but not "or".
        return (enabled, logic) switch
        {
            (true, "and") => returns.All(day => day.Came.IsSet) && measures.All(it => it.Value >= it.Threshold),
            (true, "or") => returns.Any(day => day.Came.IsSet) || measures.Any(it => it.Value > it.Threshold),
            _ => true,
        };
    }

    /// <summary>
    /// The cast keeps fractions: 10 minutes 30 seconds gives 10.5, which exceeds a threshold of 10,
    /// where integer division would give 10.
    /// </summary>
    static double Minutes(int seconds) => (double)seconds / PreMinuteSeconds;

    (StoredFlag Came, int Asked)[] Returns() => [(ZelkoDay1, day1), (ZelkoDay2, day2)];

    (double Value, double Threshold)[] Measures() =>
        [
            (Minutes(ZelkoD0DurationSeconds), d0_duration),
            (Minutes(ZelkoD0MaxDurationSeconds), d0_max_duration),
            (ZelkoD0Revenue, d0_revenue),
            (ZelkoD0IntCount, d0_int_count),
            (ZelkoD0RvCount, d0_rv_count),
            (Minutes(ZelkoDurationSeconds), duration),
            (Minutes(ZelkoMaxDurationSeconds), max_duration),
            (ZelkoRevenue, revenue),
            (ZelkoIntCount, int_count),
            (ZelkoRvCount, rv_count),
            (ZelkoIapCount, iap_count),
        ];
}
