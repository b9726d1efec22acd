/*
 * Shows a bundle as a large card with three rewards, a name, a tag and a buy button. Build lays
 * out the card and hands its pieces to a new row, and Setup then writes one offer into them. The
 * row can take another offer later, since Setup overwrites each of those texts. The tone is fixed
 * at Build, however, which is why UIStorePackageItemGroup keeps a separate cache for each tone.
 */
using static Ferngate.Look.Kit;
using static Ferngate.Store.RowParts;

namespace Ferngate.Store;

/// <summary>A bundle of coins, hints and multi-hints.</summary>
public sealed class UIStorePackageItem : UIStoreItem
{
    public required Label nameText,
        coinValueText,
        hintValueText,
        multHintValueText;
    /// <summary>
    /// Each marks the spot on its own reward from which the collected goods fly; the getters below
    /// return them in place of the base's null.
    /// </summary>
    public required Node coinCollectStartRt,
        hintCollectStartRt,
        multHintCollectStartRt;

    public static Node Build(Tone tone) =>
        Showcase(
                tone,
                Icon(null, 0, out var picture).Sized(214, 146),
                Row(
                    Content(tone, Icons.CoinPile, out var coins, out var coinStart),
                    Content(tone, Icons.HintBulb, out var hints, out var hintStart),
                    Content(tone, Icons.MultiHintRocket, out var multHints, out var multHintStart)
                ),
                Titled(out var name, out var tag, out var tagText).FromLeft(Margin),
                BuyButton(out var buy)
            )
            .With(
                new UIStorePackageItem
                {
                    buyButton = buy,
                    buyValueText = buy.Label,
                    iconImage = picture,
                    tagRt = tag,
                    tagText = tagText,
                    nameText = name,
                    coinValueText = coins,
                    hintValueText = hints,
                    multHintValueText = multHints,
                    coinCollectStartRt = coinStart,
                    hintCollectStartRt = hintStart,
                    multHintCollectStartRt = multHintStart,
                }
            );

    public override void Setup(StoreItemData data, Sprite? icon)
    {
        base.Setup(data, icon);
        nameText.Text = data.productName;
        // A kind that the bundle lacks keeps its place on the card and reads x0.
        coinValueText.Text = $"x{data.GetCoinRewardValue()}";
        hintValueText.Text = $"x{data.GetHintRewardValue()}";
        multHintValueText.Text = $"x{data.GetMultHintRewardValue()}";
    }

    public override Node GetCoinCollectStartRt() => coinCollectStartRt;

    public override Node GetHintCollectStartRt() => hintCollectStartRt;

    public override Node GetMultHintCollectStartRt() => multHintCollectStartRt;
}
