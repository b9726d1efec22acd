using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Tests.Shell;

public class CoinBarTests
{
    [Fact]
    public void TheSaleBadgeShowsOnlyWhileThereAreAdsToRemove() =>
        AtHome.Play(game =>
        {
            var player = PlayerSystem.Instance;
            player.UpdateRemoveAdsEndTime(game.Now.AddHours(1));
            player.UpdateRemoveAdsSaleEndTime(game.Now.AddHours(5));
            player.RemoveAdsWithTime.Value = player.RemoveAdsSaleEnable.Value = true;
            Assert.False(game.Shows("SALE"));

            game.Skip(hours: 2);
            game.WaitUntil(() => game.Shows("SALE"), seconds: 2);
            player.RemoveAds.Value = true;
            Assert.False(game.Shows("SALE"));
        });

    [Fact]
    public void APopupShowsTheBarButSwitchesItOffUntilItCloses() =>
        AtHome.Play(game =>
        {
            LetterGrove.CoinPage().SetupCoinBarInteractable(false, hidden: true);
            Assert.False(game.Shows("200"));

            game.OpenPopup("settingButton");
            Assert.Equal((true, false), (game.Shows("200"), game.CanTap("coinBar")));
            game.Back();
            game.WaitUntil(() => game.CanTap("coinBar"), seconds: 1);
        });
}
