/*
 * Plays the daily journey event through its popup: found words fill the steps in turn, and each
 * completed step pays a reward. NewSession supplies a small table of three steps and a player with
 * known amounts, so captions and balances can be predicted from the table. Tests then shape the
 * saved record or the clock, launch the game and compare what is shown with what Journey and
 * Player hold. Some launch twice over one session, to see what a crash or another day leaves.
 */
using Ferngate;
using Ferngate.DailyJourney;
using Ferngate.Puzzle;
using static Ferngate.DailyJourney.DailyJourneySystem;

namespace Grove.Tests.Events;

public class DailyJourneyTests
{
    const int Coins = 100;

    // Two words for 7 coins and a hint, three for a quarter of an hour's bonus, and twenty for a plane.
    const string Steps = """
        {"_entryList":[
        {"_id":1,"_wordCollect":2,"_reward":"[{\"type\":0,\"count\":7},{\"type\":2,\"count\":1}]"},
        {"_id":2,"_wordCollect":3,"_reward":"[{\"type\":5,\"count\":15}]"},
        {"_id":3,"_wordCollect":20,"_reward":"[{\"type\":4,\"count\":1}]"}]}
        """;

    static readonly LevelFixture threeWords = new("TPGRA", "TAG TAR PART", "", "ART");

    static DailyJourneySystem Journey => DailyJourneySystem.Instance;
    static PlayerSystem Player => PlayerSystem.Instance;
    static IEnumerable<int> Progress => Journey.Data.itemInfos.Select(step => step.progress);

    [Fact]
    public void Level20UnlocksItAndWordsCarryOverAndDoubleUnderTheBonus()
    {
        using var session = NewSession().AtLevel(19);
        // Five levels, 19 to 23, share one fixture, so the number of words that each level adds is
        // known in advance.
        foreach (var level in Enumerable.Range(19, 5))
            session.WithLevel(level, threeWords);
        session.Launch(game =>
        {
            new Bot(game).PlayUntil("dailyJourneyEntrance");
            Assert.Equal((21, true), (Player.Level.Value, game.Shows("0/2")));

            // Four words with the bonus word. The first reward opens the popup, and that its help.
            game.Tap("playButton");
            game.WaitUntil(() => game.CanSwipe);
            game.Swipe("ART");
            game.Solve();
            game.WaitUntil(() => game.Shows("+4"));
            game.WaitUntil(() => game.Pages.Contains(UIConsts.DailyJourneyHelpPopup));
            game.TapWhenReady("tapButton");
            game.WaitUntil(() => game.CanTap("questionButton"));
            // Closing the help leaves the coin bar switched off beneath the journey.
            Assert.False(game.CanTap("coinBar"));
            // Four words: two complete the first step and the other two carry over to the second,
            // which needs three.
            Assert.Equal([2, 2, 0], Progress);
            Assert.True(game.Shows("Find 1 more words to reach the next step!"));
            game.Back();

            // Later rewards wait to be claimed.
            new Bot(game).PlayUntil("Claim");
            // Three more words: one completes the second step and two go on to the third.
            Assert.Equal([2, 3, 2], Progress);
            game.Tap("Claim");
            game.WaitUntil(() => game.Shows("15m00s"));
            game.WaitUntil(() => game.Shows("14m57s") && game.CanTap("questionButton"));
            game.Back();

            // The bonus doubles the three words of the next level, so 2 + 3 * 2 = 8.
            new Bot(game).PlayUntil("8/20");
            Assert.NotNull(game.Find("doubleTagRt"));
            // A quarter of an hour, the whole length of the bonus, so the double tag must be gone.
            game.Skip(0.25);
            game.Wait(1);
            Assert.Null(game.Find("doubleTagRt"));
        });
    }

    [Fact]
    public void ACrashDuringTheFlightNeitherRepeatsNorLosesAReward()
    {
        using var session = NewSession().OnDailyJourney(complete: 3, collected: 0, words: 0);
        session.Launch(game =>
        {
            game.OpenPopup("dailyJourneyEntrance");
            game.Back();
            // The coins of the first step have been credited by now, while the popup has only just
            // begun to hand out the rewards.
            game.WaitUntil(() => Player.Coin.CurrentValue > Coins);
            game.Crash();
        });
        session.Launch(game =>
        {
            game.OpenPopup("dailyJourneyEntrance");
            game.WaitUntil(() => game.CanTap("questionButton"));
            Assert.True(game.Shows("All done today. Reset tomorrow!"));
            // Each of the three rewards has arrived exactly once: 7 coins and a hint from the
            // first step, a plane from the third.
            Assert.Equal(
                (Coins + 7, 1, 1),
                (Player.ViewCoin.Value, Player.ViewHint.Value, Player.ViewAirplaneHint.Value)
            );
            game.Back();
            game.WaitUntil(() => game.CanTap("allCompleteRt"));

            // With all the steps done, a further word is not counted.
            Journey.OnWordFound();
            Assert.Equal(0, Journey.Data.foundWordCount);
        });
    }

    [Fact]
    public void MidnightStopsTheWalkAndResetsTheStepsButNotTheBonus()
    {
        using var session = NewSession().OnDailyJourney(complete: 3, collected: 1, words: 0);
        // This is 23:54, so the skip of 0.1 hours below ends at midnight.
        session.Clock = session.Clock.Date.AddHours(23.9);
        session.Launch(game =>
        {
            game.OpenPopup("dailyJourneyEntrance");
            game.WaitUntil(() => Journey.DoubleRewardLeftTime.Value > 0);
            game.Skip(0.1);
            game.Wait(4);

            var popup = Stage.Find<UIDailyJourneyPopup>()!;
            Assert.All(
                popup.journeyItems,
                item => Assert.Equal((0, true), (item.progress.FillAmount, item.rewardsRt.Active))
            );
            Assert.True(game.CanTap("questionButton") && game.Shows("Find 2 more words to reach the next step!"));
            // The refresh time now runs to the next midnight. The bonus of 15 minutes has lost the
            // 6 skipped and the seconds waited, which leaves a little under 9.
            Assert.StartsWith("23:59:", popup.refreshTimeText.Text);
            Assert.StartsWith("08m", popup.doubleTimeText.Text);
            // The walk was cut off before the third step, so its plane has not been given.
            Assert.Equal((1, 0), (Journey.Data.lastId, Player.Airplane.CurrentValue));
        });
    }

    // A step that the record points at but the table no longer has.
    [Fact]
    public void WithNoStepInFocusThePopupAsksForTheWholeNextStep()
    {
        using var session = NewSession()
            .OnDailyJourney(complete: 1, collected: 1, words: 1)
            .WithSave<DailyJourneyData>(journey => journey.curId = 9);
        session.Launch(game =>
        {
            game.OpenPopup("dailyJourneyEntrance");
            game.Wait(1);
            // The second step needs 3 words, and the word already in the record is not taken off.
            Assert.True(game.Shows("Find 3 more words to reach the next step!"));
        });
    }

    // Each row has as many reward cells as its own step has rewards; another step's list leaves them as they are.
    [Fact]
    public void AStepKeepsItsRewardCellsWhenGivenAListOfAnotherLength()
    {
        using var session = NewSession().OnDailyJourney(complete: 0, collected: 0, words: 1);
        session.Launch(game =>
        {
            game.OpenPopup("dailyJourneyEntrance");
            game.Wait(1);
            var items = Stage.Find<UIDailyJourneyPopup>()!.journeyItems;
            var (first, second) = (Journey.Data.itemInfos[0], Journey.Data.itemInfos[1]);
            string Cells(UIDailyJourneyItem item) =>
                string.Join(' ', item.rewards.Select(cell => cell.numberText.Text));

            // The first row, with two cells, is given a list of one reward, and the second row,
            // with one cell, a list of two.
            items[0].SetupItem(DailyJourneyItemStatus.Future, first, Journey.RowOf(second));
            items[1].SetupItem(DailyJourneyItemStatus.Future, second, Journey.RowOf(first));
            Assert.Equal(("x7 x1", "x15"), (Cells(items[0]), Cells(items[1])));
            Assert.True(items[0].rewards[0].numberRt.Active && items[1].rewards[0].doubleTimeText.Node.Active);

            // 3 is cast to a status that SetupItem does not accept, and it has to throw instead of
            // showing the row in some other state.
            Assert.Throws<ArgumentOutOfRangeException>(() =>
                items[0].SetupItem((DailyJourneyItemStatus)3, first, Journey.RowOf(first))
            );
        });
    }

    /// <summary>
    /// The steps survive only on the same day and with ids that the table knows. A clock set back
    /// by a day resets them just as one set forward does, and so does a last step with id 99.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "4/20")]
    [InlineData(24, 3, "0/2")]
    [InlineData(-24, 3, "0/2")]
    [InlineData(0, 99, "0/2")]
    public void ALaunchKeepsOnlyTodaysStepsOfThisTable(int hoursLater, int lastStepId, string caption)
    {
        using var session = NewSession().OnDailyJourney(complete: 2, collected: 2, words: 4);
        // One launch goes first, so the record that is then altered is one the game has already
        // taken up.
        session.Launch(game => game.WaitForLaunch());
        session.WithSave<DailyJourneyData>(journey => journey.itemInfos[^1].id = lastStepId);
        session.Clock = session.Clock.AddHours(hoursLater);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.True(game.Shows(caption));
        });
    }

    /// <summary>
    /// Starts past the level that unlocks the journey. Hints and planes begin at zero, so a balance
    /// after a reward equals what was paid, and coins are compared with Coins.
    /// </summary>
    static Session NewSession() =>
        new Session()
            .AtLevel(21)
            .WithAsset("Orvel/Cfgs/DailyJourneyCfg", Steps)
            .WithPlayer(player => (player.coin, player.hint, player.airplane, player.removeAds) = (Coins, 0, 0, true));
}
