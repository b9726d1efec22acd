/*
 * Builds the piggy bank's popup: a scene with the pig, a progress bar, a description and a buy
 * button that carries the product's price. The pig's picture, the bar and the texts are
 * placeholders until the popup's ShowCoins fills them. The loading and input masks are added after
 * the content.
 */
using Ferngate.Shell;
using Ferngate.Store;
using static Ferngate.Look.Kit;

namespace Ferngate.PiggyBank;

public sealed partial class UIPiggyBankPopup
{
    [Template(UIConsts.PiggyBankPopup)]
    static Node Build() =>
        Popup(
                "Piggy Bank",
                Tone.Rose,
                out var close,
                Scene(out var pig, out var saved, out var start),
                Spacer(4),
                ProgressBar(PopupContentWidth, Tone.Sun, out var fill, out var fillText, height: 46),
                TextBox("", Text.Body, PopupContentWidth, 72).Out(out Label description),
                Button(Prices.Of(IAPManager.c_piggybankId), Tone.Leaf, out var buy)
            )
            .Gap(18)
            .Add(LoadingMask(out var loading), InputMask(out var mask))
            .With(
                new UIPiggyBankPopup
                {
                    closeButton = close,
                    buyButton = buy,
                    pigImage = pig,
                    progress = fill,
                    progressText = fillText,
                    curCoinText = saved.Label,
                    descText = description,
                    coinRt = start,
                    loadingMaskRt = loading,
                    maskRt = mask,
                }
            );

    /// <summary>
    /// The layers are listed from back to front, with rays and pasture behind the pig. The spacer
    /// draws nothing: it marks the place that bought coins fly out from, and reaches the popup as
    /// coinRt.
    /// </summary>
    static Node Scene(out Image pig, out IconLabel saved, out Node start) =>
        Card(
                Tone.Lake,
                Layer(Rays(640).At(0, 10), Image.Of(new PastureSprite()).Stretched()).Stretched(5).Clipped(20),
                Icon(null, 350, out pig).At(0, 22),
                Icon(Icons.CoinStack, 84).At(-182, -112),
                Icon(Icons.CoinPile, 104).At(178, -110),
                Twinkles(400, 280).At(0, 40),
                Spacer(Collectible.PieceWidth).At(0, 60).Out(out start),
                Counter(Icons.Coin, "").Scaled(1.25f).At(Anchor.Bottom, 6, 6).Out(out saved)
            )
            .Sized(PopupContentWidth, 410);
}
