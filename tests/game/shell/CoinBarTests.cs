/*
 * Checks who may hide or lock the coin bar at the top of the shell, and that each holder gives it
 * back as it found it. Popups, the level complete window, the sailing race, the store and the
 * level's own mask take it in turn or on top of each other. Most tests read two things together:
 * the alpha of the bar's canvas group, which says whether it shows, and CanTap, which says whether
 * it is in reach. The last test follows pieces that fly to the bar while the store hides it.
 */
using Ferngate;
using Ferngate.Puzzle;
using Ferngate.SailingRace;
using Ferngate.Shell;
using R3;

namespace Grove.Tests.Shell;

public class CoinBarTests
{
    [Fact]
    public void TheSaleBadgeShowsOnlyWhileThereAreAdsToRemove() =>
        AtHome.Play(game =>
        {
            var player = PlayerSystem.Instance;
            // Ad removal runs out after one hour and the sale after five. Two hours on, the sale
            // still has three to go and there are ads again, so the badge shows until removal is
            // bought for good.
            player.UpdateRemoveAdsEndTime(game.Now.AddHours(1));
            player.UpdateRemoveAdsSaleEndTime(game.Now.AddHours(5));
            player.RemoveAdsWithTime.Value = player.RemoveAdsSaleEnable.Value = true;
            Assert.False(game.Shows("SALE"));

            game.Skip(hours: 2);
            // The badge may take up to two seconds to follow the clock, whereas setting RemoveAds
            // hides it at once.
            game.WaitUntil(() => game.Shows("SALE"), seconds: 2);
            player.RemoveAds.Value = true;
            Assert.False(game.Shows("SALE"));
        });

    [Fact]
    public void APopupLocksTheBarWhileItIsOpenAndGivesBackWhatLiesBeneath() =>
        AtHome.Play(game =>
        {
            var bar = LetterGrove.CoinPage().coinBar;
            game.OpenPopup("settingButton");
            // Alpha 1 with no tap means that the bar stays in sight but is locked.
            Assert.Equal((1, false), (bar.cg.Alpha, game.CanTap("coinBar")));
            Orvel.OpenPageAsyncForget(UIConsts.UserInfoPopup);
            game.WaitForPopup();
            game.Back();
            // The upper popup is gone but the lower one still holds the lock. The wait gives a
            // wrong unlock time to show itself.
            game.Wait(1);
            Assert.Equal((1, false), (bar.cg.Alpha, game.CanTap("coinBar")));
            game.Back();
            game.WaitUntil(() => game.CanTap("coinBar"), seconds: 1);

            // With the bar hidden beforehand, a popup brings it into sight, still locked. Closing
            // the popup has to restore alpha 0, not merely unlock the bar.
            LetterGrove.CoinPage().SetupCoinBarInteractable(false, hidden: true);
            game.OpenPopup("settingButton");
            Assert.Equal((1, false), (bar.cg.Alpha, game.CanTap("coinBar")));
            game.Back();
            game.Wait(1);
            Assert.Equal((0, false), (bar.cg.Alpha, game.CanTap("coinBar")));
        });

    /// <summary>
    /// The cases open no popup, one, and the same one twice, so a lock that is lost or counted
    /// wrongly on closing would show.
    /// </summary>
    [Theory]
    [InlineData]
    [InlineData("dictButton")]
    [InlineData("dictButton", "dictButton")]
    public void OnTheLevelCompleteWindowTheBarShowsAndItsPopupsLeaveItLocked(params string[] popups) =>
        AtHome.Play(game =>
        {
            game.TapWhenReady("playButton");
            game.Solve();
            game.WaitUntil(() => game.CanTap("closeButton"));
            foreach (var popup in popups)
            {
                game.OpenPopup(popup);
                game.Back();
                // Lets the popup's closing finish before the next one opens or the bar is read.
                game.Wait(1);
            }
            Assert.Equal((1, false), (LetterGrove.CoinPage().coinBar.cg.Alpha, game.CanTap("coinBar")));

            game.Tap("closeButton");
            game.WaitUntil(() => game.CanTap("coinBar"), seconds: 3);
        });

    // The race holds the bar while its boats sail and its prize flies, and then hands it back, over whatever it sailed.
    [Fact]
    public void ARaceThatHasSailedOverTheLevelCompleteWindowHandsTheBarBack()
    {
        // The race is set four levels in, so that solving one more level makes it sail over the
        // complete window.
        using var session = new Session { Clock = new(2025, 3, 5, 12, 0, 0) }
            .InRace(startLevel: 32, levelsDone: 4, secondsAgo: 0)
            .WithPlayer(player => player.removeAds = true);
        session.Launch(game =>
        {
            game.OpenLevel();
            game.Solve();
            game.DismissPopupsUntil(() => Stage.Find<UISailingRaceWindow>() is not null);
            game.Wait(0.5);
            Assert.False(game.CanTap("coinBar"));
            game.WaitUntil(() => game.CanTap("rewardMaskButton"), seconds: 20);
            // The bar is handed back by the time the reward can be tapped, while the race window
            // is still open. Going to the store and back must leave both in reach.
            Assert.True(game.CanTap("coinBar"));

            game.OpenStore();
            game.Back();
            game.WaitUntil(() => game.CanTap("rewardMaskButton") && game.CanTap("coinBar"), seconds: 3);
        });
    }

    // The store hands the bar back in reach, unless the level has locked it since the store opened.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBarStaysHiddenUnderTheStoreWhileTheLevelBeneathMasksAndUnmasksItself(bool stillMasked)
    {
        using var session = new Session().AtLevel(12);
        session.Launch(game =>
        {
            game.OpenLevel();
            game.OpenStore();
            var (bar, controller) = (Stage.Find<UICoinBar>()!, Stage.Find<GameController>()!);
            // As a flight over the board does when it sets out and lands.
            controller.SetMask(true);
            // Unmasking under the store must not bring the bar back early. It stays at alpha 0 in
            // both cases, until the store closes.
            if (!stillMasked)
                controller.SetMask(false);
            Assert.Equal(0, bar.cg.Alpha);
            Assert.False(game.CanTap(bar.Node));

            game.Back();
            game.WaitUntil(() => bar.cg.Alpha == 1, seconds: 3);
            // The bar is visible again either way, but it can be tapped only if the level has
            // lifted its mask.
            Assert.Equal(!stillMasked, game.CanTap(bar.Node));
        });
    }

    // The store hides the bar and shows counters of its own, but what flies to the bar still ends at the bar's icons.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UnderTheStorePiecesThatFlyToTheBarLandOnItsHiddenIcons(bool coins) =>
        AtHome.Play(game =>
        {
            var (page, player) = (LetterGrove.CoinPage(), PlayerSystem.Instance);
            game.OpenStore();
            // Each kind has its own counter and its own icon, and the landing must be measured
            // against the matching pair.
            var (shown, icon) = coins
                ? (player.ViewCoin, page.coinBar.coinRt)
                : (player.ViewAirplaneHint, page.coinBar.commonRt);
            var (before, landings) = (shown.Value, new List<bool>());
            // Skip(1) drops the value that a subscription gets at once. Each later change records
            // whether a piece lies on the icon at that very moment, so two pieces give two
            // entries.
            using var watch = shown.Skip(1).Subscribe(_ => landings.Add(page.container.Children.Any(OnIcon)));

            var start = Stage.Add(new Node().Sized(30));
            game.Await(
                coins
                    ? page.DoCoinCollect(2, start, delta: 1, sphere: 0.5f, offset: 2)
                    : page.DoAirplaneCollect(2, start, sound: false)
            );
            Assert.Equal(before + 2, shown.Value);
            Assert.Equal([true, true], landings);
            Assert.Equal(0, page.coinBar.cg.Alpha);

            bool OnIcon(Node piece) => Vector2.Distance(icon.Position, piece.Position) < 0.01f;
        });
}
