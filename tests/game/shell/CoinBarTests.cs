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

    [Fact]
    public void TheBarStaysHiddenUnderTheStoreWhileTheLevelBeneathMasksAndUnmasksItself()
    {
        using var session = new Session().AtLevel(12);
        session.Launch(game =>
        {
            game.OpenLevel();
            game.OpenStore();
            var (bar, controller) = (Stage.Find<UICoinBar>()!, Stage.Find<GameController>()!);
            // As a flight over the board does when it sets out and lands.
            controller.SetMask(true);
            controller.SetMask(false);
            Assert.Equal(0, bar.cg.Alpha);
            Assert.False(game.CanTap(bar.Node));

            game.Back();
            game.WaitUntil(() => bar.cg.Alpha == 1, seconds: 3);
        });
    }
}
