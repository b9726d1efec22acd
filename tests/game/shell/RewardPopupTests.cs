/*
 * Checks the two forms of the reward popup: Show presents coins that were already added, and
 * ShowAd offers coins for watching a video. The task that each returns completes when the popup is
 * done, and the tests await it before they compare totals. A player starts with 200 coins and a
 * reward is 30, so 230 means paid once and 200 not at all.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;
using Grove.Platform;

namespace Grove.Tests.Shell;

public class RewardPopupTests
{
    [Theory]
    [InlineData("collectButton")]
    [InlineData("closeButton")]
    [InlineData(null)]
    public void PaidCoinsFlyOnceHoweverImpatientlyThePopupIsLeft(string? button) =>
        AtHome.Play(game =>
        {
            PlayerSystem.Instance.AddCoin(30, "test");
            var showing = UIRewardPopup.Show();
            game.WaitForPopup();
            Assert.True(game.Shows("Reward") && game.Find("rvButton") is null);

            // The position is taken once, so the taps go on hitting the same spot while the popup
            // is closing. Null stands for the back key.
            var point = button is null ? (Vector2?)null : game.Find(button)!.CanvasPosition;
            for (var tries = 0; tries < 200 && !showing.IsCompleted; tries++)
                if (point is null)
                    game.Back();
                else
                    game.TapAt(point.Value);
            game.Wait(2);

            Assert.True(showing.IsCompleted);
            Assert.Equal((230, 230), Coins);
        });

    [Fact]
    public void PaidCoinsAreShownEvenWhenTheOfferTakesThePopupsPlace() =>
        AtHome.Play(game =>
        {
            PlayerSystem.Instance.AddCoin(30, "test");
            var showing = UIRewardPopup.Show();
            game.WaitForPopup();
            // A tap that lands on the popup as it goes counts nothing again.
            game.Press(game.Find("closeButton")!.CanvasPosition);
            // As the store does when it closes over a level whose video has just paid.
            UIRewardPopup.ShowAd().Forget();
            game.Release();
            game.Await(showing);
            game.Wait(1);

            Assert.Equal((230, 230), Coins);
        });

    [Fact]
    public void TheOfferPaysForAWatchedVideoAndStaysOpenAfterAFailedOne() =>
        AtHome.Play(game =>
        {
            var showing = UIRewardPopup.ShowAd();
            game.WaitForPopup();
            // The video fails to display, so the popup has to stay open and pay nothing. The same
            // showing task then completes after the second, working video.
            Ads.Faults = AdFaults.DisplayFailure;
            game.Tap("rvButton");
            game.WaitUntil(() => game.Shows("Video loading failed.\nPlease try again later."));
            Ads.Faults = AdFaults.None;
            game.Wait(10);
            Assert.Equal((200, 200), Coins);

            game.Tap("rvButton");
            game.WatchAd();
            game.Await(showing);
            Assert.Equal((230, 230), Coins);
        });

    [Fact]
    public void ADeclinedOfferPaysNothing() =>
        AtHome.Play(game =>
        {
            var showing = UIRewardPopup.ShowAd();
            game.WaitForPopup();
            game.Tap("closeButton");
            game.Await(showing);
            game.Wait(2);

            Assert.Equal((200, 200), Coins);
        });

    /// <summary>
    /// Owned changes as soon as coins are added, Shown only when they have flown to the counter, so
    /// both are compared.
    /// </summary>
    static (int Owned, int Shown) Coins =>
        (PlayerSystem.Instance.Coin.CurrentValue, PlayerSystem.Instance.ViewCoin.Value);
}
