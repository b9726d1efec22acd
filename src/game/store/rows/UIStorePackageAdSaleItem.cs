/*
 * Shows the timed sale as a large card with two rewards, a struck-through former price and a
 * running countdown. Build wires the parts into a new row, Setup fills them from the offer, and
 * OnUpdate rewrites the time at each tick of the counter. The time left comes from PlayerSystem,
 * not from the offer, and once none remains RefreshCallback tells the page.
 */
using Ferngate.Events;
using Ferngate.Puzzle;
using static Ferngate.Look.Kit;
using static Ferngate.Store.RowParts;

namespace Ferngate.Store;

/// <summary>The sale of a week without ads, which counts down to its end and then has the page drop it.</summary>
public sealed class UIStorePackageAdSaleItem : UIStoreItem
{
    public required Label originValueText,
        nameText,
        coinValueText,
        adValueText,
        timeText;
    public required Node coinCollectStartRt;

    readonly SecondCounter _time = new();

    public static Node Build() =>
        Showcase(
                Tone.Rose,
                Group(
                    0,
                    0,
                    Icon(null, 112, out var picture).At(0, 14),
                    Chip("", Icons.Clock, Tone.Rose).Out(out Label time).At(0, -52)
                ),
                Row(
                    Content(Tone.Rose, Icons.NoAds, out var weeks, out _),
                    Content(Tone.Rose, Icons.CoinPile, out var coins, out var coinStart)
                ),
                Titled(out var name, out var tag, out var tagText).FromLeft(Margin),
                FormerPrice(Text.Chip.Soft, out var formerPrice).FromRight(196, 1),
                BuyButton(out var buy)
            )
            .With(
                new UIStorePackageAdSaleItem
                {
                    buyButton = buy,
                    buyValueText = buy.Label,
                    iconImage = picture,
                    tagRt = tag,
                    tagText = tagText,
                    originValueText = formerPrice,
                    nameText = name,
                    coinValueText = coins,
                    adValueText = weeks,
                    timeText = time,
                    coinCollectStartRt = coinStart,
                }
            );

    public override void Setup(StoreItemData data, Sprite? icon)
    {
        base.Setup(data, icon);
        originValueText.Text = Prices.Format(data.originPrice);
        nameText.Text = data.productName;
        // The amount counts weeks, so a value of 1 reads 1 Week.
        adValueText.Text = $"{data.ValueOf(StoreReward.RemoveAds)} Week";
        coinValueText.Text = $"x{data.GetCoinRewardValue()}";
        // Shows the time at once instead of waiting for the first tick. When RowCache fills the
        // row, RefreshCallback is still detached here, so a sale that is already over does not
        // call the page from within Setup.
        RefreshTimeUI();
    }

    public override Node GetCoinCollectStartRt() => coinCollectStartRt;

    protected override void OnUpdate()
    {
        if (_time.Tick())
            RefreshTimeUI();
    }

    /// <summary>
    /// Once the time is up, each further tick calls the page again, as no flag here records that it
    /// has been told.
    /// </summary>
    void RefreshTimeUI()
    {
        var left = PlayerSystem.Instance.RemoveAdsSaleTimeOffset();
        timeText.Text = Countdown.Long(left);
        if (left <= TimeSpan.Zero)
            RefreshCallback?.Invoke(this);
    }
}
