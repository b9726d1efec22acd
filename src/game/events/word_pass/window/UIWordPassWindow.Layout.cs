/*
 * Lays out the pass window: a scrolling list of tiers between a banner with tabs above and a
 * footer below. The list is built empty, and the window adds pooled rows to it when it opens. Some
 * parts share a place and take turns there: the activate button with the activated mark, and the
 * claim-all button with the hint.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

public sealed partial class UIWordPassWindow
{
    /// <summary>
    /// The list is inset by 346 + 64 = 410 at the top and 128 at the bottom, so changing a height
    /// here moves the list's edge too.
    /// </summary>
    const float BannerHeight = 346,
        TabHeight = 64,
        FooterHeight = 128,
        OfferX = 153;

    /// <summary>
    /// The list's gap and padding stay at zero because ScrollToRow counts offsets in whole row
    /// heights. Claim-all flights start from a spacer of their own, as the button is hidden once
    /// nothing is left to claim.
    /// </summary>
    [Template(UIConsts.WordPassWindow)]
    static Node Build() =>
        Page(
                new TierGround(HasRail: false),
                Scroll(out var scroll).Stretched(new(Top: BannerHeight + TabHeight, Bottom: FooterHeight)),
                PassBanner.Build(Screen.Width, BannerHeight, ticket: new(-140, -44)).FromTop(0),
                Label("Word Pass", Text.Title.On(Tone.Berry)).At(Anchor.Top, 0, -TopBarY),
                RoundButton(Icons.Close, out var close).InTopBar(),
                RoundButton(Icons.Help, out var help).InTopBar(1),
                Chip("", Icons.Clock, Tone.Berry, height: 42).At(Anchor.Top, OfferX, -168).Out(out IconLabel time),
                Button("Activate", Tone.Sun, out var activate, new(254, 80)).At(Anchor.Top, OfferX, -248),
                Row(Tick(44), Label("Activated", Text.Title.On(Tone.Berry)))
                    .Gap(10)
                    .At(Anchor.Top, OfferX, -240)
                    .Out(out Node activated),
                Tabs().FromTop(BannerHeight),
                Panel().Sized(Screen.Width + 8, 2 * FooterHeight).At(Anchor.Bottom, 0, 6),
                Label("Complete levels to reach new rewards", Text.Body.Soft)
                    .At(Anchor.Bottom, 0, FooterHeight / 2)
                    .Out(out Node nothingToClaim),
                Button("Claim All", Tone.Leaf, out var claimAll, new(334, 78))
                    .At(Anchor.Bottom, 0, FooterHeight / 2 + 4)
                    .WithBadge(Badge("").Out(out Label claimCount)),
                Spacer(60).At(Anchor.Bottom, 0, FooterHeight / 2).Out(out Node claimAllStart),
                Confetti(out var confetti).At(Anchor.Top, 0, -BannerHeight),
                UIWordPassRewardsPop.Build(out var pop),
                InputMask(out var mask)
            )
            .Also(_ => scroll.Content.Gap(0).Padded(0))
            .With(
                new UIWordPassWindow
                {
                    closeButton = close,
                    helpButton = help,
                    claimAllButton = claimAll,
                    activateButton = activate,
                    timeText = time.Label,
                    claimCountText = claimCount,
                    rewardsPop = pop,
                    confetti = confetti,
                    scrollRt = scroll,
                    activatedRt = activated,
                    nothingToClaimRt = nothingToClaim,
                    allClaimCollectRt = claimAllStart,
                    maskRt = mask,
                }
            );

    /// <summary>
    /// Each tab takes half the screen with no gap, so they meet at the middle, where the rows'
    /// ground changes colour. The line across the top stays outside the layout, or it would take a
    /// place beside the tabs.
    /// </summary>
    static Node Tabs() =>
        Row(
                Tab(Tone.Teal, Label("Free", Text.Label.On(Tone.Teal))),
                Tab(Tone.Berry, Icon(Icons.Crown, 47), Label("Premium", Text.Label.On(Tone.Berry)))
            )
            .Gap(0)
            .Add(Icon(new SolidSprite(Palette.Paper), 0).Sized(Screen.Width, 5).At(Anchor.Top).OutsideLayout());

    static Node Tab(Tone tone, params IEnumerable<Node> title) =>
        Image.Of(new BandSprite(tone), title).AsRow(Screen.Width / 2, TabHeight).Gap(10);
}
