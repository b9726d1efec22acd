using Ferngate.Puzzle;
using Game.Cfg;
using Grove.Platform;
using R3;

namespace Ferngate.Store;

/// <summary>How a product is handed over whose goods are not in the store table.</summary>
public sealed record Delivery
{
    /// <summary>Pays into the player's record, and no other. It runs exactly once for each order.</summary>
    public Func<Goods> Pay { get; init; } = () => Goods.None;

    /// <summary>Then changes the feature's own record. A crash can make it run again, so that must do no harm.</summary>
    public Action? Settle { get; init; }

    /// <summary>Brings the feature's own displays up to date when no page shows the purchase.</summary>
    public Action? CatchUp { get; init; }
}

/// <summary>Grants each paid order exactly once, whatever pages are open. Pages only show what was granted here.</summary>
public static class Orders
{
    const int AdFreeDays = 7;

    static readonly WorldLocal<Dictionary<string, Delivery>> deliveries = new(() => []);

    // The orders whose feature has settled them in this run, whose write may still be on its way to the disk.
    static readonly WorldLocal<HashSet<string>> settled = new(() => []);

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>For a game system's start: has a product delivered its own way, until disposed.</summary>
    public static IDisposable Register(string productId, Delivery delivery)
    {
        deliveries.Value[productId] = delivery;
        return Disposable.Create(() => deliveries.Value.Remove(productId));
    }

    /// <summary>Grants the rewards of a row of the store.</summary>
    /// <param name="timeLimit">Its removal of ads lasts a week from now, whatever was left of an earlier one.</param>
    public static Goods OnSync(StoreItemData data, bool timeLimit)
    {
        if (data.RemovesAds)
            RemoveAds(timeLimit);
        return data.Goods.Pay($"IAP_{data.productName}");
    }

    /// <summary>
    /// Gives back what a product bought for good goes on doing, once a restore has found its receipt: it is owned, and
    /// if its row removes ads, they stay away. What came with it was paid when it was bought, and is not paid again.
    /// </summary>
    public static void Restore(string productId)
    {
        Player.AddNonConsumableGold(productId);
        if (StoreCfg.RowOf(productId) is { } row && new StoreItemData("", row).RemovesAds)
            RemoveAds(timeLimit: false);
    }

    /// <param name="announce">Tells the pages, unless the order was granted before.</param>
    /// <returns>
    /// Whether all is on the disk, so that the store may forget the order. Until then it is fulfilled again whenever
    /// <see cref="DataBase.IsAllWritten"/>, which pays nothing twice.
    /// </returns>
    internal static bool Fulfil(IAPManager.ProductData order, Action<IAPManager.ProductData> announce)
    {
        var delivery = deliveries.Value.GetValueOrDefault(order.id) ?? new() { Pay = () => PayByTable(order) };
        bool isNew = !Player.WasOrderGranted(order.orderId);

        // The player's record goes first: a feature's own must never say "sold" of goods that a crash could still lose.
        bool isSaved = DataBase.SaveTogether(PayOnce);
        if (
            delivery.Settle is { } settle
            && (isSaved || order.Unshown == Goods.None)
            && settled.Value.Add(order.orderId)
        )
            isSaved = DataBase.SaveTogether(settle);

        if (isNew)
            announce(order);
        if (!isNew || order.Unshown is not null)
        {
            order.TakeGoods().ShowAtOnce();
            delivery.CatchUp?.Invoke();
        }
        return isSaved;

        void PayOnce()
        {
            if (!isNew)
                return;
            order.Unshown = delivery.Pay();
            Player.NoteOrderGranted(order.orderId);
        }
    }

    static void RemoveAds(bool timeLimit)
    {
        if (timeLimit)
        {
            Player.UpdateRemoveAdsEndTime(Clock.Now.AddDays(AdFreeDays));
            Player.RemoveAdsWithTime.Value = true;
        }
        else
            Player.RemoveAds.Value = true;
    }

    static Goods PayByTable(IAPManager.ProductData order)
    {
        if (order.productType == ProductType.Subscription)
            return VipClub.Join(order);
        if (order.productType == ProductType.NonConsumable)
            Player.AddNonConsumableGold(order.id);
        return StoreCfg.RowOf(order.id) is { } row
            ? OnSync(new("", row), timeLimit: order.productType == ProductType.Consumable)
            : Goods.None;
    }
}
