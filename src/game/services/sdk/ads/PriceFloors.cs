namespace Zelko;

/// <summary>Narrows a format's units, which come dearest first, to those worth asking for on this device.</summary>
public static class PriceFloors
{
    const int FlatFloor = 1;
    const int RecentAverageFloor = 2;

    /// <summary>The cheapest units that clear their floor, filled up with those just below; none without a history.</summary>
    public static List<ZelkoAdItem> AroundLifetimePrice(
        IReadOnlyList<ZelkoAdItem> units,
        BridgeAdType adType,
        ZelkoAdRemoteConfig config,
        LocalRevenue history
    )
    {
        var record = adType == BridgeAdType.Interstitial ? history.InterEcpm : history.RvEcpm;
        var midPrice = Math.Max((record.max_ecpm + record.min_ecpm) * 0.5f, record.max_ecpm * 0.5f);
        var basePrice = Math.Max(midPrice, record.total_revenue / record.total_count);

        List<ZelkoAdItem> chosen = [];
        foreach (var unit in units.Reverse())
            if (chosen.Count < config.max_floor && unit.ecpm >= Floor() * config.ecpm_factor)
                chosen.Add(unit);

        var belowBase = units.Except(chosen).Where(unit => record.min_ecpm < unit.ecpm && unit.ecpm < basePrice);
        return [.. chosen.Concat(belowBase).Take(config.max_floor).OrderByDescending(unit => unit.ecpm)];

        float Floor() =>
            config.floor_method switch
            {
                FlatFloor => basePrice,
                RecentAverageFloor => history.GetAverageECPM(adType).PositiveOr(basePrice),
                _ => basePrice * (chosen.Count + 1),
            };
    }

    /// <summary>The cheapest unit above the last impression's price, and then a few of the cheapest of all.</summary>
    public static List<ZelkoAdItem> AroundLastPrice(IReadOnlyList<ZelkoAdItem> units, float lastEcpm, int maxFloor)
    {
        var cheap = units.Reverse().TakeWhile(unit => unit.ecpm <= lastEcpm).Count();
        return [.. units.SkipLast(cheap).TakeLast(1), .. units.TakeLast(Math.Min(cheap, Math.Abs(maxFloor - 1)))];
    }
}
