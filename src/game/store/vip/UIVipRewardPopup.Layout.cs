/*
 * Lays out the daily gift popup and hands its buttons, count label and flight start to a new
 * UIVipRewardPopup, which fills in the count and sends the planes off when it closes.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Store;

public sealed partial class UIVipRewardPopup
{
    /// <summary>
    /// The count label is empty here because OnPageAwake writes it, as "x5" for five planes. The
    /// flight start shares the offset 0, 36 with the bobbing icon, so the planes leave from where
    /// the icon is; move the two together.
    /// </summary>
    [Template(UIConsts.VipRewardPopup)]
    static Node Build() =>
        Popup(
                "VIP Gift",
                Tone.Berry,
                out var close,
                Image
                    .Of(
                        new ShowcaseSprite(ShowcaseSprite.Velvet, new(PopupContentWidth / 2, 128), Reach: 320),
                        Moving(Motion.Bob, Icon(Icons.PlanesBundle, 200)).At(0, 36),
                        Twinkles(340, 220).At(0, 36),
                        RowParts.FlightStart(out var planes).At(0, 36),
                        Label("", Text.Hero.On(ShowcaseSprite.Velvet), out var count).At(Anchor.Bottom, 0, 52),
                        Icon(Icons.Crown, 96).Turned(20).At(Anchor.TopLeft, 26, -14)
                    )
                    .Sized(PopupContentWidth, 320),
                Paragraph("Your paper planes for today. Come back tomorrow for more!"),
                Button("Claim", Tone.Leaf, out var claim)
            )
            .With(
                new UIVipRewardPopup
                {
                    closeButton = close,
                    claimButton = claim,
                    airplaneCountText = count,
                    airplaneCollectRt = planes,
                }
            );
}
