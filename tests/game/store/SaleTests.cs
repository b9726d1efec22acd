/*
 * Plays the sale on the removal of ads through whole launches: the popup that a level opens, the
 * countdown at its entrance, and its row in the store. A test prepares a Session, launches it once
 * or twice with the saves carried over, and drives the game by taps and answers to the purchase
 * sheet. Skip moves the clock by hours, and the Wait after it gives the game seconds in which to
 * notice.
 */
using Ferngate;
using Ferngate.Puzzle;
using Ferngate.Store;
using static Grove.Tests.Purchases;

namespace Grove.Tests;

public class SaleTests
{
    static PlayerSystem Player => PlayerSystem.Instance;

    [Theory]
    [InlineData(14, false)]
    [InlineData(40, true)]
    public void ItsLevelOpensTheSaleWhichPaysAHundredCoinsAndStopsTheAdsForAWeek(int level, bool jumped)
    {
        using var session = new Session().AtLevel(level).WithPlayer(player => player.jumpLevel = jumped);
        session.Launch(game =>
        {
            game.EnterLevelUntil(UIConsts.RemoveAdsSalePopup);
            // The sale runs for two days, so a moment after it opens it reads 1d 23h 59m.
            Assert.True(game.Shows("1d 23h 59m") && game.Shows("$ 0.99") && game.Shows("SALE"));
            game.WaitUntil(() => Ads.IsBannerUp);

            game.Tap("buyButton");
            game.AnswerSheet("Buy");
            // Back is pressed while the purchase is still being paid out, and must leave the popup
            // up.
            game.Back();
            game.Wait(0.5);
            Assert.Contains(UIConsts.RemoveAdsSalePopup, game.Pages);
            game.WaitUntil(() => game.CanSwipe);
            Assert.Equal((300, 300), (Owned.Coins, Shown.Coins));
            Assert.False(Ads.IsBannerUp || game.Shows("SALE"));

            // At 167 of the 168 hours an interstitial is still refused; the hour after that ends
            // the week.
            game.Skip(7 * 24 - 1);
            game.Wait(2);
            Assert.False(game.Await(Ferngate.Services.SDKManager.Instance.ShowInterstitial("test")));
            game.Skip(1);
            game.Wait(2);
            Assert.False(Player.RemoveAdsWithTime.Value);
        });
    }

    // The entrance keeps the text it was made with until it has shown for a whole second.
    [Fact]
    public void TheEntranceCountsTheSaleDownInWholeSeconds()
    {
        using var session = AtHome.NewSession();
        session.Launch(game =>
        {
            game.WaitForLaunch();
            var caption = Stage.Root.GetAll<RemoveAdsSaleEntrance>(includeInactive: true).First().timeText;
            var made = caption.Text;
            Player.UpdateRemoveAdsSaleEndTime(game.Now.AddHours(5));
            Player.RemoveAdsSaleEnable.Value = true;
            game.Wait(0.9);
            Assert.Equal((true, made), (caption.Node.IsLive, caption.Text));
            // The entrance has now shown for 1.1 seconds, and five hours less that reads 4h 59m.
            game.Wait(0.2);
            Assert.Equal("4h 59m", caption.Text);
        });
        // Nothing is set up here: the sale comes from what the first launch saved.
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.True(game.Shows("4h 59m"));
        });
    }

    [Fact]
    public void ASaleThatRunsOutWhileTheSheetIsUpIsStillGrantedAndItsWeekRunsOutOnThePage()
    {
        using var session = AtHome
            .NewSession()
            .WithPlayer(player =>
            {
                player.removeAdsSaleEnable = true;
                player.removeAdsSaleEndTime = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now.AddHours(1));
            });
        session.Launch(game =>
        {
            game.OpenStore();
            game.TapRow(RowOf(IAPManager.c_removeAds1SaleId)!);
            // The sale's last hour passes under the open sheet, so its row goes before the sheet
            // is answered.
            game.Skip(1);
            game.Wait(3);
            Assert.Null(RowOf(IAPManager.c_removeAds1SaleId));
            game.AnswerSheet("Buy");
            Assert.Equal((300, 300), (Owned.Coins, Shown.Coins));

            var week = (UIStoreRemoveAdTimeLimitItem)RowOf(IAPManager.c_removeAds1WeekId)!;
            Assert.Equal((false, "6d 23h 59m"), (week.buyButton!.Node.Active, week.timeText.Text));
            game.Skip(7 * 24);
            game.Wait(3);
            Assert.Equal((true, false), (week.buyButton.Node.Active, week.timeRt.Active));
        });
    }
}
