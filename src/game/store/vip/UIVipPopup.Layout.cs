/*
 * Lays out the VIP popup and hands its nodes to a new UIVipPopup. Build makes the parts for both
 * states at once, the offers with their buttons and the card for an active VIP, and
 * RefreshVipStatus later switches between them. The out variables carry each node from the tree to
 * the initializer at the end. As those members are required, leaving one out does not compile.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Store;

public sealed partial class UIVipPopup
{
    /// <summary>
    /// The trial button starts visible and the Subscribe button hidden, and that stays so until
    /// UpdateFreeTrailStatus gets subscription info, since it returns early without any. The sizes
    /// depend on each other: four benefit rows of 64 with three gaps of 8 take 280 of the picture's
    /// height of 456, and three cards of 156 with two gaps of 15 make a row 498 wide. Check these
    /// sums when adding a benefit or a plan.
    /// </summary>
    [Template(UIConsts.VipPopup)]
    static Node Build() =>
        Popup(
                "VIP Club",
                Tone.Berry,
                out var close,
                Image
                    .Of(
                        new ShowcaseSprite(ShowcaseSprite.Velvet, new(PopupContentWidth / 2, 84), Reach: 280),
                        Icon(Icons.Crown, 140).FromTop(12),
                        Twinkles(320, 130).FromTop(16),
                        Column(
                                Benefit(Icons.NoAds, "No banners or ad breaks", out var adsTick),
                                Benefit(
                                    Icons.PaperPlane,
                                    $"{VipClub.DailyAirplanes} paper planes every day",
                                    out var planesTick
                                ),
                                Benefit(Icons.HintBulb, "Hints for just 40 and 120", out var hintsTick),
                                Benefit(Icons.SpinWheel, "2 more spins every day", out var spinsTick)
                            )
                            .Gap(8)
                            .FromBottom(18)
                    )
                    .Sized(PopupContentWidth, 456),
                Row(
                        UIVipItem.Build(EVipType.PerWeek, "1 Week", out var week),
                        UIVipItem.Build(EVipType.PerMonth, "1 Month", out var month),
                        UIVipItem.Build(EVipType.PerYear, "1 Year", out var year, tag: "BEST DEAL")
                    )
                    .Gap(15)
                    .Padded(new(Top: 12, Bottom: 12))
                    .Out(out var offers),
                Column(
                        Button("Start Free Trial", Tone.Leaf, out var trial, ButtonSize.Wide),
                        Button("Subscribe", Tone.Leaf, out var subscribe, ButtonSize.Wide).Hidden()
                    )
                    .Out(out var buttons),
                PaleCard(Tone.Leaf, Tick(), Label("Your VIP is active", Text.Label))
                    .AsRow(PopupContentWidth, 84)
                    .Out(out var active),
                Row(
                        Link("Terms of Use", out var terms, Text.Caption),
                        Link("Privacy Policy", out var privacy, Text.Caption)
                    )
                    .Gap(56)
            )
            .Add(LoadingMask(out var loading))
            .With(
                new UIVipPopup
                {
                    closeButton = close,
                    subscriptionFreeTrialButton = trial,
                    subscriptionButton = subscribe,
                    termsOfUseButton = terms,
                    privacyPolicyButton = privacy,
                    weekVipItem = week,
                    monthVipItem = month,
                    yearVipItem = year,
                    rewardCheckRt1 = adsTick,
                    rewardCheckRt2 = planesTick,
                    rewardCheckRt3 = hintsTick,
                    rewardCheckRt4 = spinsTick,
                    itemsRt = offers,
                    subscriptionButtonsRt = buttons,
                    activatedTextRt = active,
                    loadingMaskRt = loading,
                }
            );

    /// <summary>
    /// Hands out the tick so that the popup can show it for VIP players alone. The icon starts at
    /// 10 and is 54 wide, so it ends at 64 and leaves 12 before the text at 76.
    /// </summary>
    static Node Benefit(Sprite icon, string text, out Node tick) =>
        Shade(
                ShowcaseSprite.Velvet,
                Icon(icon, 54).FromLeft(10),
                Label(text, Text.Body.White, maxWidth: 336).FromLeft(76),
                Tick(32).FromRight(12).Out(out tick)
            )
            .Sized(PopupContentWidth - 36, 64);
}
