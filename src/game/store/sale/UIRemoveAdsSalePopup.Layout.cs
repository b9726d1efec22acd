/*
 * Lays out the sale popup with its rewards, former and current price, buy button and time left.
 * Build reads the offer from the store table and writes the amounts and prices into the nodes as
 * it makes them, so of these only the time is refreshed later. The nodes that are needed
 * afterwards, such as the coins' start and the masks, come back through out variables and go into
 * the new popup's members.
 */
using Game.Cfg;
using static Ferngate.Look.Kit;

namespace Ferngate.Store;

public sealed partial class UIRemoveAdsSalePopup
{
    /// <summary>
    /// Separate from the constant of the same name in RowParts, which is private there and has the
    /// value 244.
    /// </summary>
    const float ShowcaseHeight = 330;

    /// <summary>
    /// Builds the offer anew at each use, of which Build makes three. A default entry stands in
    /// when the table has no row for the sale.
    /// </summary>
    static StoreItemData Offer => new("", StoreCfg.RowOf(IAPManager.c_removeAds1SaleId) ?? new());

    [Template(UIConsts.RemoveAdsSalePopup)]
    static Node Build() =>
        Popup(
                "Special Offer",
                Tone.Coral,
                out var close,
                Showcase(Offer, out var coins),
                Paragraph("A whole week without banners or ads between levels!"),
                Row(
                        RowParts.FormerPrice(Text.Label.Soft, out _, Prices.Format(Offer.originPrice)),
                        Moving(Motion.Pulse, Button(Prices.Format(Offer.price), Tone.Leaf, out var buy, new(290, 88)))
                    )
                    .Gap(32),
                Row(Label("Ends in", Text.Body.Soft), Chip("", Icons.Clock, Tone.Coral, height: 40).Out(out Label time))
            )
            .Add(InputMask(out var mask), LoadingMask(out var loading))
            .With(
                new UIRemoveAdsSalePopup
                {
                    closeButton = close,
                    buyButton = buy,
                    timeText = time,
                    coinRt = coins,
                    maskRt = mask,
                    loadingMaskRt = loading,
                }
            );

    /// <summary>
    /// The node handed back is a spacer laid over the coin reward, from which the bought coins fly.
    /// </summary>
    static Node Showcase(StoreItemData offer, out Node coins) =>
        Image
            .Of(
                new ShowcaseSprite(Tone.Berry, new(PopupContentWidth / 2, 140), Reach: 340),
                Reward(Icons.NoAds, $"{offer.ValueOf(StoreReward.RemoveAds)} Week", 170, Tone.Berry).At(-128, -8),
                Label("+", Text.Hero.On(Tone.Berry)).At(0, 22),
                Reward(Icons.CoinPile, $"x{offer.GetCoinRewardValue()}", 170, Tone.Berry).At(128, -8),
                RowParts.FlightStart(out coins).At(128, 24),
                Twinkles(440, 240),
                Tag(offer.tagString).Scaled(1.3f).Turned(8).At(Anchor.TopLeft, 72, -14)
            )
            .Sized(PopupContentWidth, ShowcaseHeight);
}
