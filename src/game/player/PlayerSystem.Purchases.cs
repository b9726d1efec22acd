using Ferngate.Store;

namespace Ferngate.Puzzle;

// VIP, and the products that are bought once.
public sealed partial class PlayerSystem
{
    // Far more than can be open with the store at one time.
    const int OrdersRemembered = 100;

    /// <summary>The free trial of this term has been used.</summary>
    public bool IsVipWeekFreeTrial
    {
        get => Data.vipWeekFreeTrial;
        set => Store(ref Data.vipWeekFreeTrial, value);
    }

    /// <inheritdoc cref="IsVipWeekFreeTrial"/>
    public bool IsVipMonthFreeTrial
    {
        get => Data.vipMonthFreeTrial;
        set => Store(ref Data.vipMonthFreeTrial, value);
    }

    /// <inheritdoc cref="IsVipWeekFreeTrial"/>
    public bool IsVipYearFreeTrial
    {
        get => Data.vipYearFreeTrial;
        set => Store(ref Data.vipYearFreeTrial, value);
    }

    /// <summary>The daily VIP reward has been taken; taking it notes the day.</summary>
    public bool TodayVipRewardGet
    {
        get => Data.todayVip;
        set
        {
            if (value)
                Data.vipGetDate = Clock.Now.ToDayKey();
            Store(ref Data.todayVip, value);
        }
    }

    /// <summary>Whether the last daily VIP reward was taken on another day.</summary>
    public bool IsNewDay() => Clock.Now.ToDayKey() != Data.vipGetDate;

    public void RefreshFreeTrailStatus(EVipType vipType, bool isFreeTrail)
    {
        if (vipType == EVipType.PerWeek)
            IsVipWeekFreeTrial = isFreeTrail;
        else if (vipType == EVipType.PerMonth)
            IsVipMonthFreeTrial = isFreeTrail;
        else if (vipType == EVipType.PerYear)
            IsVipYearFreeTrial = isFreeTrail;
    }

    /// <summary>Notes that a product which is bought once has been bought.</summary>
    public void AddNonConsumableGold(string productId)
    {
        if (CheckNonConsumableGoldDidBuy(productId))
            return;
        Data.nonConsumables.Add(productId);
        Data.Save();
    }

    public bool CheckNonConsumableGoldDidBuy(string productId) => Data.nonConsumables.Contains(productId);

    /// <summary>Whether the player owns such a product other than the removal of ads.</summary>
    public bool CheckStoreOpenStatus() => Data.nonConsumables.Any(id => !id.Contains("removead"));

    public bool WasOrderGranted(string orderId) => Data.grantedOrders.Contains(orderId);

    /// <summary>The note lies in the same record as the goods, so that a crash keeps both or neither.</summary>
    public void NoteOrderGranted(string orderId) =>
        Store(ref Data.grantedOrders, [.. Data.grantedOrders.Append(orderId).TakeLast(OrdersRemembered)]);

    static void OnNewDay() => IAPManager.Instance.UpdateSubscriptionStatus();
}
