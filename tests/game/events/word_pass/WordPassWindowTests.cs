/*
 * Drives the word pass window as a player does: opening it from the home page, claiming rewards,
 * buying the pass and meeting a new month. Sessions come from ShortTrack, with a number of
 * completed levels and, in some tests, a lower number already shown; the window animates the
 * difference when it opens. Offered lists the visible claim buttons by tier and half, so "1F 2P"
 * is tier 1's free and tier 2's paid reward, and AssertBalances checks what has been paid out.
 */
using Ferngate;
using Ferngate.Puzzle;
using Ferngate.Store;
using Ferngate.WordPass;
using static Grove.Tests.Purchases;
using static Grove.Tests.WordPass.ShortTrack;

namespace Grove.Tests.WordPass;

public class WordPassWindowTests
{
    /// <summary>
    /// The balances that a new session begins with, to which the expected rewards are added.
    /// </summary>
    static Goods Start => new(Coins: 200, Hints: 1, MultHints: 1);

    static UIWordPassWindow? Window => Stage.Find<UIWordPassWindow>();

    [Fact]
    public void NewTiersFillOneAfterAnotherUnderTheMaskAndOnlyOnce()
    {
        // Four levels are complete but none has been shown, so the first opening has all four to
        // animate.
        using var session = NewSession().WithWordPass(levels: 4, shown: 0);
        session.Launch(game =>
        {
            game.TapWhenReady("wordPassEntrance");
            game.Wait(0.5);
            game.Back();
            // The Back above comes while the mask is up and must not close the window. No claim is
            // offered until the filling reaches its tier.
            Assert.Equal(("", false), (Offered, game.CanTap("claimAllButton")));
            game.WaitUntil(() => Offered == "1F");
            game.WaitUntil(() => Offered == "1F 2F");
            game.WaitUntil(() => game.CanTap("closeButton"));
            game.Wait(0.5);
            // Four levels fill the rows of tiers 1 and 2 and half of the two levels that tier 3
            // takes. The last tier has a view of another type and is not among the rows.
            Assert.Equal([1, 1, 0.5f], Window!.Node.GetAll<UIWordPassItem>().Select(row => row.progress.FillAmount));
            Assert.Equal(Window.scrollRt.MaxOffset, Window.scrollRt.Offset);
            Assert.Contains(Analytics.Lines(""), line => line.Contains("pass_scr") && line.EndsWith("source=3"));

            game.Back();
            game.TapWhenReady("wordPassEntrance");
            game.Wait(0.5);
            // On the second opening the levels count as shown, so the claims are there at once and
            // the window can be closed.
            Assert.Equal(("1F 2F", true), (Offered, game.CanTap("closeButton")));
        });
    }

    [Fact]
    public void ARewardIsClaimedSinglyOrWithAllTheOthersAndACrashNeitherLosesNorRepeatsIt()
    {
        using var session = NewSession().WithWordPass(levels: 3);
        session.Launch(game =>
        {
            game.OpenWordPass();
            game.Tap(Prize("2F").boxButton.Node);
            game.Wait(0.4);
            // Tier 2's free half holds 20 coins and an airplane, hence two live slots.
            Assert.Equal(2, Window!.rewardsPop.rewardItems.Count(slot => slot.Node.IsLive));
            Assert.True(game.Shows("x20"));
            game.TapAt(default);

            game.Tap(Prize("2F").claimButton.Node);
            Assert.Equal(("1F", true), (Offered, Prize("2F").completeRt.Active));
            // Comes straight after the claim, so the next launch sees just what the claim itself
            // stored.
            game.Crash();
        });
        session.Launch(game =>
        {
            game.OpenWordPass();
            AssertBalances(Start with { Coins = 220, Airplanes = 1 });
            game.Tap("claimAllButton");
            // Claiming all takes the free halves that were left. The paid halves stay at 2,
            // reached but not claimed, because the pass has not been bought.
            Assert.Equal(("", "32 32 11 00", false), (Offered, Statuses, game.CanTap("claimAllButton")));

            game.Back();
            game.Wait(2);
            // The 20 coins of the first launch are still there once, plus the 10 of tier 1.
            AssertBalances(Start with { Coins = 230, Airplanes = 1 });
            Assert.False(Stage.Find<WordPassEntrance>()!.redRt.Active);
        });
    }

    [Fact]
    public void ARewardOfNoKnownKindEndsItsClaimWithAnError()
    {
        using var session = NewSession(
                firstFree: """[{"type":0,"count":10},{"type":9,"count":1},{"type":2,"count":3}]"""
            )
            .WithWordPass(levels: 1);
        session.Launch(game =>
        {
            game.OpenWordPass();
            game.Tap(Prize("1F").claimButton.Node);
            game.Wait(2);
            Assert.Contains(game.TakeErrors(), error => error.Contains(nameof(ArgumentOutOfRangeException)));
            // Rewards are granted in order: the 10 coins before the unknown type 9 arrive, the 3
            // hints after it do not, and the tier is marked as claimed all the same.
            Assert.Equal("32 11 00 00", Statuses);
            AssertBalances(Start with { Coins = 210 });
        });
    }

    /// <summary>
    /// Equal types are merged, 5 + 5 = 10 coins, and Water and DJDouble are left out. The comparer
    /// looks at type and count, so separate item objects can match.
    /// </summary>
    [Fact]
    public void ClaimingAllAddsUpOnlyWhatThePlayerKeeps() =>
        Assert.Equal(
            [new(ERewardItemType.Coin, 10), new(ERewardItemType.Hint, 1)],
            WordPassReward.Total([
                new(ERewardItemType.Coin, 5),
                new(ERewardItemType.Water, 3),
                new(ERewardItemType.Hint, 1),
                new(ERewardItemType.DJDouble, 2),
                new(ERewardItemType.Coin, 5),
            ]),
            (a, b) => (a.type, a.count) == (b.type, b.count)
        );

    [Fact]
    public void BuyingUnlocksEveryReachedTierEvenThoseReachedInThisShowing()
    {
        using var session = NewSession().WithWordPass(levels: 6, shown: 1);
        session.Launch(game =>
        {
            game.OpenWordPass();
            game.OpenPopup("activateButton");
            game.Tap("$ 4.99");
            game.AnswerSheet("Cancel");
            // A cancelled purchase leaves just the free halves on offer.
            Assert.Equal("1F 2F 3F", Offered);

            game.Wait(0.3);
            game.Tap("$ 4.99");
            game.AnswerSheet("Buy");
            game.WaitUntil(() => game.CanTap("claimAllButton"));
            // Tier 4 has no free reward and so appears only as 4P, while tier 3's empty free half
            // is offered.
            Assert.Equal("1F 1P 2F 2P 3F 3P 4P", Offered);
            Assert.True(game.Shows("The Final Treasure is available!\nGet it now!"));
            Assert.False(game.CanTap("activateButton") || game.Find("lockRt") is not null);

            game.Tap(Prize("4P").claimButton.Node);
            game.Tap(Prize("2P").claimButton.Node);
            game.Tap("claimAllButton");
            game.Wait(2);
            // The third tier's free half holds nothing: it is marked as claimed, but its view is left as it was.
            Assert.Equal(("3F", "33 33 33 03"), (Offered, Statuses));
            // Coins: 200 + 500 + 100 + 10 + 20 = 830. Hints: 1 + 5 + 2 + 1 = 9. Airplanes: 1 + 3 =
            // 4.
            AssertBalances(new(Coins: 830, Hints: 9, MultHints: 1, Airplanes: 4));
            game.Tap(Prize("3F").claimButton.Node);
            Assert.Equal(("", "33 33 33 03"), (Offered, Statuses));
            AssertBalances(new(Coins: 830, Hints: 9, MultHints: 1, Airplanes: 4));
        });
    }

    [Fact]
    public void APaymentThatArrivesAfterThePopupHasClosedUnlocksTheOpenWindow()
    {
        using var session = NewSession().WithWordPass(levels: 1);
        session.Launch(game =>
        {
            game.OpenWordPass();
            game.OpenPopup("activateButton");
            game.Tap("$ 4.99");
            game.AnswerSheet("Pay later");
            game.Back();
            game.WaitUntil(() => !game.Pages.Contains(UIConsts.WordPassActivatePopup));
            // The payment completes by itself some time later, so the wait is long, and the window
            // must show the paid claim without being reopened.
            game.WaitUntil(() => Offered == "1F 1P", seconds: 40);
        });
    }

    [Fact]
    public void ANewMonthClosesTheWindowInMidFillAndItsRowsComeBackClean()
    {
        using var session = NewSession(new(2025, 4, 30, 23, 30, 0)).WithWordPass(levels: 6, paid: true);
        session.Launch(game =>
        {
            game.OpenWordPass();
            game.Tap("claimAllButton");
            game.Tap("closeButton");
            // Makes the window believe that nothing has been shown yet, so the next opening fills
            // the whole track again and the month can end in the middle of it.
            Pass.LastCompleteLevel.Value = 0;
            game.TapWhenReady("wordPassEntrance");
            game.Wait(0.5);
            game.Skip(hours: 1);
            // The window has to close by itself when the month changes.
            game.WaitUntil(() => Window is null, seconds: 2);

            game.OpenWordPass();
            game.Wait(1);
            // Fills, check marks and opened chests from the interrupted showing must not reappear
            // in the new month's rows.
            Assert.All(Window!.Node.GetAll<UIWordPassItem>(), row => Assert.Equal(0, row.progress.FillAmount));
            Assert.DoesNotContain(Window.Node.GetAll<UIWordPassPrize>(), prize => prize.completeRt.Active);
            Assert.DoesNotContain(Window.Node.GetAll<Image>(), image => image.Sprite == Ferngate.Look.Icons.ChestOpen);
            Assert.StartsWith("Activate the Word Pass", Stage.Find<UIWordPassLastItem>()!.descText.Text);
            // The payment was for April, so the pass is for sale again.
            Assert.Equal(("", true), (Offered, game.CanTap("activateButton")));
        });
    }
}
