/*
 * Plays whole levels and purchases to check a coin bank that fills as levels are beaten, is sold
 * and then rests. A Session holds the clock and the saves, and a further Launch on it starts the
 * game again from what the last one left, so two launches in one test show what was saved. Playing
 * sets up a level with a known six-word puzzle, and Holding adds an open bank with a given sum.
 */
using Ferngate.Events;
using Ferngate.PiggyBank;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.Store;

namespace Grove.Tests.Events;

public class PiggyBankTests
{
    static PiggyBankSystem Bank => PiggyBankSystem.Instance;
    static LevelFixture SixWords => new("TPGRA", "ART RAT TAG TAR PART TRAP");

    [Fact]
    public void LevelFortyUnlocksItAndShowsItsFirstCoins()
    {
        using var session = Playing(40);
        session.Launch(game =>
        {
            game.OpenLevel();
            PlayerSystem.Instance.LevelComplete(39);
            Assert.False(Bank.Open.Value);
            game.Solve();
            WaitForMark(game, "+60");
            game.WaitUntil(() => game.Shows("60/880"));
            Assert.True(game.Shows("Save more coins by beating levels!"));
        });
    }

    /// <summary>
    /// The six words add 60 up to the cap of 880, so 850 takes only +30, and 5000 takes +0 and
    /// shows 880. The offer comes when this level fills the bank or is the thirtieth played: with
    /// 28 behind it the level is only the 29th and stays quiet, with 29 it opens. A bank that was
    /// already full at 880 does not open for that alone.
    /// </summary>
    [Theory]
    [InlineData(100, 28, "+60", false)]
    [InlineData(100, 29, "+60", true)]
    [InlineData(850, 0, "+30", true)]
    [InlineData(880, 0, "+0", false)]
    [InlineData(5000, 29, "+0", true)]
    public void ItOpensAgainWhenItFillsUpOrAfterThirtyLevels(int coins, int played, string mark, bool opens)
    {
        using var session = Playing(12)
            .WithSave<PiggyBankData>(bank =>
                (bank.open, bank.firstShown, bank.coin, bank.playCount) = (true, true, coins, played)
            );
        session.Launch(game =>
        {
            game.OpenLevel();
            game.Solve();
            WaitForMark(game, mark);
            game.WaitUntil(() => game.CanTap("buyButton") || game.CanTap("playButton"));
            Assert.Equal((opens, Math.Min(880, coins + 60)), (game.CanTap("buyButton"), Bank.ViewCoin.Value));
            Assert.False(Bank.TakeOffer(hasJustFilled: false));
        });
    }

    [Fact]
    public void BoughtOnMondayItPaysAndRestsUntilThursday()
    {
        using var session = Holding(880);
        session.Clock = new(2025, 3, 3, 23, 0, 0);
        session.Launch(game =>
        {
            game.OpenPopup("piggyBankEntrance");
            var before = Purchases.Owned;
            game.Tap("buyButton");
            game.AnswerSheet("Buy");
            game.Back();
            game.WaitUntil(LetterGrove.IsHomePageOnTop);
            Purchases.AssertBalances(before with { Coins = before.Coins + 880 });
            Assert.Equal((0, 0, false), (Bank.coin.Value, Bank.ViewCoin.Value, game.CanTap("piggyBankEntrance")));
        });
        session.Launch(game =>
        {
            game.WaitForLaunch();
            // From Monday 23:00 these 48 hours lead to Wednesday at about 23:00, still inside the
            // rest, so the level solved next must add nothing. The single hour skipped later
            // crosses into Thursday.
            game.Skip(48);
            game.OpenLevel();
            game.Solve();
            game.WaitUntil(() => game.CanTap("playButton"));
            Assert.Equal((0, false), (Bank.coin.Value, game.CanTap("piggyBankEntrance")));

            // It is back, but with nothing to sell.
            game.Skip(1);
            game.OpenPopup("piggyBankEntrance");
            Assert.Equal(DayOfWeek.Thursday, game.Now.DayOfWeek);
            Assert.True(game.Shows("0/880") && !game.CanTap("buyButton"));
        });
    }

    [Fact]
    public void AnOrderPaidAfterThePopupHasClosedIsGrantedOnce()
    {
        using var session = Holding(300);
        var coins = session.Launch(game =>
        {
            game.OpenPopup("piggyBankEntrance");
            var before = Purchases.Owned;
            // Another product is ordered before the bank, so the final balance must hold both, 100
            // + 300.
            game.Order(IAPManager.c_coin100Id);
            game.TapWhenReady("buyButton");
            game.AnswerSheet("Pay later");
            game.TapWhenReady("closeButton");
            Assert.Equal(300, Bank.coin.Value);

            game.WaitUntil(() => Bank.CD.Value, seconds: 60);
            Purchases.AssertBalances(before with { Coins = before.Coins + 100 + 300 });
            Assert.Equal(0, Bank.ViewCoin.Value);
            return Purchases.Owned.Coins;
        });
        session.Launch(game =>
        {
            game.WaitForLaunch();
            // Leaves time for a second grant to show, if the paid order were handed out again
            // after the launch.
            game.Wait(2);
            Assert.Equal((coins, true), (Purchases.Owned.Coins, Bank.CD.Value));
        });
    }

    /// <summary>
    /// As long as the level-complete window is not found, the left side is null and differs from
    /// the text, so the wait goes on.
    /// </summary>
    static void WaitForMark(Driver game, string text) =>
        game.WaitUntil(() =>
            Stage.Find<UICompleteWindow>()?.entrances.piggyBankEntrance.Node.Require<CollectMark>().animCountText.Text
            == text
        );

    static Session Playing(int level) =>
        new Session().AtLevel(level).WithLevel(level, SixWords).WithPlayer(player => player.removeAds = true);

    /// <summary>
    /// The buyDay is no readable day and must not count as a recent purchase, since a rest would
    /// hide the entrance that the tests tap.
    /// </summary>
    static Session Holding(int coins) =>
        Playing(12).WithSave<PiggyBankData>(bank => (bank.open, bank.coin, bank.buyDay) = (true, coins, "spoilt"));
}
