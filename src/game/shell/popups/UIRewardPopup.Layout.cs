/*
 * Builds the reward popup for both of its uses, with the Collect and Watch buttons and the offer
 * text all present. Setup then shows either Collect or the offer with Watch, and writes the title
 * and amounts, so the empty labels here are filled before use.
 */
namespace Ferngate.Shell;

public sealed partial class UIRewardPopup
{
    /// <summary>
    /// The spacer draws nothing: it marks the place on the card that DoRewardCollect hands to the
    /// coin animation. The input mask is added after the popup's content, and is raised when
    /// collecting begins.
    /// </summary>
    [Template(UIConsts.RewardPopup)]
    static Node Build() =>
        Kit.Popup(
                "Free Coins",
                out var close,
                Kit.Card(
                        Tone.Berry,
                        Kit.Layer(Kit.Rays(560).At(0, 30)).Clipped(24),
                        Kit.Icon(Icons.CoinPile, 200).At(0, 36),
                        Kit.Twinkles(300, 200).At(0, 36),
                        Kit.Spacer(Collectible.PieceWidth).At(0, 20).Out(out var coins),
                        Kit.Label("", Text.Hero.On(Tone.Berry), out var amount).At(Anchor.Bottom, 0, 52)
                    )
                    .Sized(Kit.PopupContentWidth, 310),
                Kit.Label("", Text.Body, out var offer, Kit.PopupContentWidth),
                Kit.Button("Collect", Tone.Leaf, out var collect),
                Kit.Button("Watch", Tone.Lake, out var watch, icon: Icons.Video)
            )
            .Out(out Heading title)
            .Add(Kit.InputMask(out var mask))
            .With(
                new UIRewardPopup
                {
                    titleText = title.Label,
                    closeButton = close,
                    collectButton = collect,
                    rvButton = watch,
                    coinText = amount,
                    rvDescText = offer,
                    coinRt = coins,
                    maskRt = mask,
                }
            );
}
