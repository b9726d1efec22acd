using Ferngate.Puzzle;

namespace Ferngate.Store;

/// <summary>The rules of VIP: its three subscriptions, and the gift that it brings each day.</summary>
public static class VipClub
{
    public const int DailyAirplanes = 5;

    public static IReadOnlyDictionary<EVipType, string> Products { get; } =
        new Dictionary<EVipType, string>
        {
            [EVipType.PerWeek] = IAPManager.c_vipPerWeek,
            [EVipType.PerMonth] = IAPManager.c_vipPerMonth,
            [EVipType.PerYear] = IAPManager.c_vipPerYear,
        };

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>Whether the store's receipts show a plan that still runs: the one rule by which the player is VIP.</summary>
    public static bool HasActivePlan() =>
        Products.Values.Any(id => IAPManager.Instance.GetSubscriptionInfo(id) is { IsActive: true });

    static bool IsRewardDue => Player.Vip.Value && !Player.TodayVipRewardGet;

    /// <summary>Pays and shows today's planes, if they are due, and ends when the player has seen them.</summary>
    public static Task GiveDailyReward()
    {
        if (!IsRewardDue)
            return Task.CompletedTask;
        DataBase.SaveTogether(() => PayDailyReward());
        return UIVipRewardPopup.Show();
    }

    /// <summary>
    /// Gives back what a restore proves: a trial that was taken counts as used whether or not its plan still runs, and
    /// a plan that runs makes the player VIP, with today's planes if they are due. Ends when the player has seen them.
    /// </summary>
    public static Task Restore()
    {
        foreach (var (type, id) in Products)
            if (IAPManager.Instance.GetSubscriptionInfo(id)?.IsFreeTrial == true)
                Player.RefreshFreeTrailStatus(type, true);
        if (!HasActivePlan())
            return Task.CompletedTask;
        Player.Vip.Value = true;
        return GiveDailyReward();
    }

    /// <summary>Grants a subscription that has just been paid for.</summary>
    internal static Goods Join(IAPManager.ProductData order)
    {
        var info = IAPManager.Instance.GetSubscriptionInfo(order.id);
        if (info?.IsFreeTrial == true)
            Log.Info($"购买 {order.id} ===========> 试用");
        if (info?.IsSubscribed != true)
            return Goods.None;

        Player.Vip.Value = true;
        Player.RefreshFreeTrailStatus(Products.FirstOrDefault(plan => plan.Value == order.id).Key, true);
        if (!IsRewardDue)
            return Goods.None;
        order.LogPaid();
        return PayDailyReward();
    }

    static Goods PayDailyReward()
    {
        Player.TodayVipRewardGet = true;
        return new Goods(Airplanes: DailyAirplanes).Pay("iap_vip");
    }
}
