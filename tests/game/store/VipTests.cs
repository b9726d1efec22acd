/*
 * Follows a VIP subscription from its popup at level 80 or in the store to the daily airplanes it
 * pays, its expiry and its renewal. A Session launched several times keeps its saves, and moving
 * its Clock between launches brings on a new day. OpenVipPopup is the shared way in through the
 * store. Each paid day is worth 5 airplanes, so the totals 5, 10 and 15 count the payments.
 */
using Ferngate;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.Store;
using static Grove.Tests.Purchases;

namespace Grove.Tests;

public class VipTests
{
    static PlayerSystem Player => PlayerSystem.Instance;

    [Fact]
    public void Level80OffersVipOnce()
    {
        using var session = new Session().AtLevel(80);
        session.Launch(game =>
        {
            game.EnterLevelUntil(UIConsts.VipPopup);
            Assert.False(Ads.IsBannerUp);
            game.Back();
            game.WaitUntil(() => Ads.IsBannerUp);
        });
        session.Launch(game =>
        {
            game.EnterLevelUntil(UIConsts.GamePage);
            game.Wait(5);
            // One vip_scr line after two entries into the level means that the second entry did
            // not offer the popup again.
            Assert.Single(Analytics.Lines(""), line => line.Contains("vip_scr"));
        });
    }

    [Fact]
    public void AWeekBoughtInTheStorePaysPlanesEachDayUntilItExpiresAndUsesUpItsTrial()
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            OpenVipPopup(game);
            game.Tap("weekVipItem");
            game.Tap("subscriptionFreeTrialButton");
            game.AnswerSheet("Buy");
            game.TapWhenReady("claimButton");
            game.Wait(3);
            Assert.Equal((5, 5), (Owned.Airplanes, Shown.Airplanes));
            // The trial is used up for the week's subscription alone; the year keeps its own.
            Assert.Equal((true, false), (Player.IsVipWeekFreeTrial, Player.IsVipYearFreeTrial));
            Assert.Single(Analytics.Events("iap_complete"));
            Assert.True(game.CanTap("activatedButton"));
            Assert.Equal(0, LetterGrove.CoinPage().coinBar.cg.Alpha);

            game.Back();
            game.Wait(1);
            Assert.True(LetterGrove.IsHomePageOnTop());
        });

        // A day later the launch offers the next claim. The launch after that falls on the same
        // day and must leave the total at 10.
        session.Clock = session.Clock.AddDays(1);
        session.Launch(game =>
        {
            game.TapWhenReady("claimButton");
            game.Wait(3);
            Assert.Equal((10, 10), (Owned.Airplanes, Shown.Airplanes));
        });
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Equal((true, 10), (Player.Vip.Value, Owned.Airplanes));
            game.Skip(7 * 24);
            game.Wait(2);
            Assert.False(Player.Vip.Value);

            OpenVipPopup(game);
            game.Tap("weekVipItem");
            // With the trial spent, the renewal goes through the paid button, and its first 5
            // airplanes are owned at once.
            game.Tap("subscriptionButton");
            game.AnswerSheet("Buy");
            Assert.Equal((true, 15), (Player.Vip.Value, Owned.Airplanes));
        });
    }

    [Fact]
    public void ASubscriptionThatIsPaidAfterItsPopupClosedStillMakesVip() =>
        AtHome.Play(game =>
        {
            OpenVipPopup(game);
            game.Tap("subscriptionFreeTrialButton");
            game.AnswerSheet("Pay later");
            // The popup is gone before the payment arrives, so neither VIP nor the airplanes may
            // depend on it being open.
            game.Tap("closeButton");
            game.Wait(31);
            Assert.Equal((true, 5, 5), (Player.Vip.Value, Owned.Airplanes, Shown.Airplanes));
        });

    static void OpenVipPopup(Driver game)
    {
        // The VIP part has to be scrolled into view before its button can be tapped.
        game.ScrollTo(game.OpenStore().vipPart.Node);
        game.OpenPopup("vipButton");
    }
}
