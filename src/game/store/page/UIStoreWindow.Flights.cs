/*
 * Moves bought goods from the row in curItem to the page's counters. The DoCollect methods all end
 * in Fly, which either counts the amount at once or runs a CollectFlight. Flights can overlap, so
 * they share the flights count, and maskRt stays active until the last of them has landed.
 */
using Ferngate.Shell;

namespace Ferngate.Store;

// Goods fly from the row that was bought to the page's counters. They are granted before they set out.
public sealed partial class UIStoreWindow
{
    const int CoinsPerIcon = 5,
        ItemsPerIcon = 2;

    public Task DoCollectRemoveAds(int coinCount) => DoCollectCoin(coinCount);

    public Task DoCollectPackage(int coinCount, int hintCount, int multHint) =>
        Task.WhenAll(
            DoCollectCoin(coinCount),
            DoCollectHint(hintCount, sound: false),
            DoCollectMultHint(multHint, sound: false)
        );

    public Task DoCollectCoin(int coin) =>
        Fly(Collectible.Coin, coin, CoinsPerIcon, curItem?.GetCoinCollectStartRt(), coinRt, sound: true);

    public Task DoCollectHint(int count, bool sound) =>
        Fly(Collectible.Hint, count, ItemsPerIcon, curItem?.GetHintCollectStartRt(), hintRt, sound);

    public Task DoCollectMultHint(int count, bool sound) =>
        Fly(Collectible.MultHint, count, ItemsPerIcon, curItem?.GetMultHintCollectStartRt(), multRt, sound);

    public Task DoCollectAirplane(int count, bool sound) =>
        Fly(Collectible.Airplane, count, ItemsPerIcon, curItem?.GetAirplaneCollectStartRt(), airplaneRt, sound);

    Task DoCollect(Goods goods) =>
        Task.WhenAll(
            DoCollectPackage(goods.Coins, goods.Hints, goods.MultHints),
            DoCollectAirplane(goods.Airplanes, sound: true)
        );

    async Task Fly(Collectible kind, int amount, int perIcon, Node? start, Node counter, bool sound)
    {
        // With 5 coins to an icon, 4 coins do not fill one and are counted without a flight, and
        // so is any amount when the row is missing or no longer live.
        if (amount < perIcon || start is not { IsLive: true })
        {
            kind.Count(amount);
            return;
        }

        // A count rather than a flag: with two flights in the air the first to land leaves 1, and
        // the mask stays up until the second brings it to 0.
        maskRt.Active = ++flights > 0;
        await new CollectFlight(kind, start, counter, maskRt) { PerPiece = perIcon, HasSound = sound }.Fly(amount);
        maskRt.Active = --flights > 0;
    }
}
