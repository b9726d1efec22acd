using Game.Cfg;

namespace Ferngate.DailyChallenge;

public sealed partial class DailyChallengeSystem
{
    DCFlowerCfg? _flowerCfg;

    public DCFlowerCfg FlowerCfg =>
        _flowerCfg ??=
            Orvel.GetCfg<DCFlowerCfg>() ?? throw new InvalidOperationException("The flower table is missing.");

    public IReadOnlyList<DcFlowerData> GetFlowerDatas() => Data.flowers;

    /// <summary>Waters the flower of the played day's month, which need not be this month.</summary>
    public void AddWater(int water, string playDayStr)
    {
        if (GetMonthFlowerData(DayKeys.Parse(playDayStr).MonthKey) is { } flower)
            Store(ref flower.water, Math.Min(flower.water + water, FlowerGrowth.MostWater));
    }

    /// <summary>A month's saved flower, which is planted on first use; none if the table has no flower for it.</summary>
    public DcFlowerData? GetMonthFlowerData(string monthStr)
    {
        if (Data.flowers.Find(flower => flower.monthStr == monthStr) is { } known)
            return known;
        if (DcDates.ParseMonth(monthStr) is not { } month || FlowerCfg.GetEntryByKey(month.Month) is not { } row)
            return null;

        var planted = new DcFlowerData { name = row.name, monthStr = monthStr };
        Data.flowers.Add(planted);
        viewFlowers.Add(planted with { });
        Data.Save();
        return planted;
    }

    public DcFlowerData? GetMonthFlowerViewData(string monthStr) =>
        viewFlowers.Find(flower => flower.monthStr == monthStr);

    public DcFlowerData? GetMonthFlowerViewData(DateTime date) => GetMonthFlowerViewData(date.MonthKey);

    public int ViewCountWaterInMonth(DateTime monthDate) => GetMonthFlowerViewData(monthDate)?.water ?? 0;

    /// <summary>The water of a day's month that the player has not seen yet; none for an empty key.</summary>
    public int OnWatering(string playDayStr)
    {
        if (playDayStr.Length == 0)
            return 0;
        var day = DayKeys.Parse(playDayStr);
        return (GetMonthFlowerData(day.MonthKey)?.water ?? 0) - ViewCountWaterInMonth(day);
    }
}
