/*
 * Checks a five-level race against four rivals: when it is offered, how places are decided and
 * paid, and what its window shows. A rival's finishing time is computed from its id and start
 * level, so the tests ask for that time with FinishingTime and then open the window as if exactly
 * so many seconds had passed. Racing prepares a running race with some levels done, and RaceEnds
 * reads the logged results, whose complete list is compared so that a race reported twice fails.
 */
using Corvane;
using Ferngate;
using Ferngate.Puzzle;
using Ferngate.SailingRace;
using Ferngate.Shell;
using Game.Cfg;
using R3;

namespace Grove.Tests.Events;

public class SailingRaceTests
{
    const int StartLevel = 32,
        Coins = 100;
    const string RaceOver = "The race is over. Hurry up next time to win the rewards!";

    static readonly DateTime wednesday = new(2025, 3, 5, 12, 0, 0);

    static SailingRaceSystem Race => SailingRaceSystem.Instance;
    static PlayerSystem Player => PlayerSystem.Instance;

    [Fact]
    public void Level30OffersARaceWhichFiveLevelsWinAndFridayHides()
    {
        using var session = new Session { Clock = wednesday }
            .AtLevel(30)
            .WithPlayer(player => player.removeAds = true);
        session.Launch(game =>
        {
            new Bot(game).PlayUntil("startButton");
            game.Tap("startButton");
            Assert.Equal(4, Race.Data.roundUsers.DistinctBy(rival => rival.name).Count());

            new Bot(game).PlayUntil("rewardMaskButton");
            // The race starts once level 30 is beaten, so at level 31, and five levels more make
            // 36.
            Assert.Equal(36, Player.Level.Value);
            Assert.True(game.Shows("x50"));
            game.OpenPopup("rewardMaskButton");
            Assert.True(Stage.Find<UICompleteWindow>()!.maskRt.Active, "The next event must wait for the new offer.");
            game.Back();

            game.WaitUntil(() => game.CanTap("sailingRaceEntrance"));
            Assert.Equal(["race_end level=36 rank=1 count=1"], RaceEnds());
            // From Wednesday noon 36 hours reach Friday 00:00, when the entrance has to go.
            game.Skip(36);
            game.Wait(1);
            Assert.Null(game.Find("sailingRaceEntrance"));
        });
    }

    /// <summary>
    /// The first launch of the week decides, not the moment the level is beaten. Launched on
    /// Thursday at 11:59:50, the week has 12 hours and 10 seconds until Friday, and the race still
    /// opens although the level is beaten six hours later. At 12:00:00 no more than half a day is
    /// left, and it stays shut.
    /// </summary>
    [Theory]
    [InlineData("2025-03-03 00:00:00", 30, true)]
    [InlineData("2025-03-05 12:00:00", 29, false)]
    [InlineData("2025-03-06 11:59:50", 30, true)]
    [InlineData("2025-03-06 12:00:00", 30, false)]
    [InlineData("2025-03-09 12:00:00", 30, false)]
    public void ALevelFrom30OpensAWeekThatBeganWithMoreThanHalfADayLeft(string firstLaunch, int level, bool opens)
    {
        using var session = new Session { Clock = DateTime.Parse(firstLaunch) }
            .AtLevel(level)
            .WithSave<SailingRaceData>(race =>
                race.firstStartTime = TimeUtil.DateTimeToLocalTimeStamp(new(2025, 2, 25))
            );
        session.Launch(game =>
        {
            game.WaitForLaunch();
            game.Skip(6);
            game.Wait(1);
            Player.LevelComplete(level);
            Assert.Equal(opens, Race.Open.Value);
        });
    }

    [Fact]
    public void ARivalNeedsTimeToSpareAndKeepsTheLastLevelsPaceBeyondIt() =>
        AtHome.Play(_ =>
        {
            // Find gives null past the end of the table, which ends the sequence, so this is the
            // last level that has a row. The rival starts 11 levels beyond it and has to fall back
            // on that row's pace.
            var last = Enumerable.Range(1, 9999).Select(LevelCfg.Find).TakeWhile(row => row is not null).Last()!;
            SailingRaceUser rival = new() { id = 1, startLevel = last.Id + 11 };
            int ProgressAt(int seconds) => SailingRaceSystem.GetPlayerCompleteResult(rival, seconds)!.levelProgress;

            var pace = last.Twenty;
            // The comparison is strict: a level counts only once more time has passed than it
            // needs. With a pace of 20 seconds, a rival has 0 levels at 20, 1 at 21, 4 at 100 and
            // 5 at 101.
            Assert.Equal([0, 1, 4, 5], ((int[])[pace, pace + 1, 5 * pace, 5 * pace + 1]).Select(ProgressAt));
        });

    /// <summary>
    /// Rivals finish in the order of their ids, 0 first. At rival 0's exact time it is not yet
    /// home, so the player is first; one second later the player is second. In the last row the
    /// player has only four levels when the third rival gets home, which ends the race with rank 0
    /// and no coins.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 1, 50)]
    [InlineData(5, 0, 1, 2, 30)]
    [InlineData(5, 1, 1, 3, 20)]
    [InlineData(5, 2, 1, 4, 0)]
    [InlineData(4, 2, 1, 0, 0)]
    public void ADecidedRacePaysItsPlaceOnce(int levels, int rivalId, int secondsBehind, int rank, int coins)
    {
        using var session = Racing(levels);
        session.Launch(game =>
        {
            var window = OpenWindow(game, FinishingTime(game, rivalId) + secondsBehind);
            // The coins are in the balance as soon as the window is open, while ViewCoin is
            // checked only after the window has closed.
            Assert.Equal((RaceOver, Coins + coins), (window.descText.Text, Player.Coin.CurrentValue));

            // The back key must not close the window on a reward that has yet to fly.
            while (!game.Pages.Contains(UIConsts.SailingRacePopup))
                game.Back();
            Assert.Equal(Coins + coins, Player.ViewCoin.Value);
            Assert.Equal([$"race_end level={StartLevel + levels} rank={rank} count=1"], RaceEnds());
            // The relaunch after this crash must find the same coins, or the reward would have
            // been lost or paid again.
            game.Crash();
        });
        session.Launch(game =>
        {
            game.OpenPopup("sailingRaceEntrance");
            Assert.True(game.CanTap("startButton"));
            Assert.Equal((Coins + coins, 0), (Player.Coin.CurrentValue, Race.Progress.Value));
        });
    }

    // The player crosses the line in the very second that the fastest rival would, and so wins alone, since a rival
    // needs time to spare: the time is the level's end, and not the window's opening after the entrance's "+1".
    [Fact]
    public void ThePlayersTimeIsTakenAsTheLastLevelEnds()
    {
        using var session = Racing(levels: 4).WithPlayer(player => player.removeAds = true);
        session.Launch(game =>
        {
            var tie = FinishingTime(game, rivalId: 0);
            // Moves the start of the race at the instant the fifth level is counted, so that the
            // elapsed time then equals rival 0's finishing time. Were the time read even a second
            // later, rival 0 would be home and the player only second. The filter skips the four
            // levels already done.
            using var finish = Race
                .Progress.Where(levels => levels == SailingRaceSystem.Levels)
                .Subscribe(_ => Race.Data.roundStartTime = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now) - tie);

            new Bot(game).PlayUntil("rewardMaskButton");
            Assert.True(game.Shows("x50"));
            Assert.Equal([$"race_end level={StartLevel + 5} rank=1 count=1"], RaceEnds());
        });
    }

    [Fact]
    public void WithTwoRivalsHomeTheRaceGoesOnAndBoatsSailOnlyOnce()
    {
        using var session = Racing(levels: 2);
        session.Launch(game =>
        {
            var seconds = FinishingTime(game, rivalId: 1) + 1;
            var window = OpenWindow(game, seconds);
            // A few frames into the first opening the boat is still near its starting place, with
            // the sailing ahead of it.
            Assert.Equal(-130, window.self.boatRt.AnchoredPosition.X, 20f);
            game.WaitUntil(() => game.CanTap("backButton"));
            Assert.Equal([true, true, false, false], window.players.Select(lane => lane.rankRt.Active));
            game.Tap("backButton");
            game.Wait(1);

            window = OpenWindow(game, seconds);
            var lane = window.self;
            // Two of five levels put the boat two fifths of the way along its lane. On the second
            // opening it must be there after the same four frames, without sailing again.
            var twoLevels = lane.boatStartX + 2 * (lane.boatEndX - lane.boatStartX) / SailingRaceSystem.Levels;
            Assert.Equal(twoLevels, lane.boatRt.AnchoredPosition.X, 0.01f);
            Assert.True(Race.IsRacing && game.CanTap("backButton") && game.Shows("Level 34"));
            Assert.Empty(RaceEnds());
        });
    }

    // The rivals had all finished an hour into the race, and the clock is then set back to before its start, while the
    // game runs or between two launches: the race's clock does not run back with it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockSetBackTakesNothingFromTheRivals(bool betweenLaunches)
    {
        using var session = new Session { Clock = wednesday }
            .InRace(StartLevel, levelsDone: 5, secondsAgo: 3600)
            .WithPlayer(player => player.coin = Coins);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            if (betweenLaunches)
                game.Crash();
            else
                TurnBackAndOpen(game);
        });
        // Here the first launch only starts the game and crashes, and the same steps are then
        // played in a second one.
        if (betweenLaunches)
            session.Launch(game =>
            {
                game.WaitForLaunch();
                TurnBackAndOpen(game);
            });

        static void TurnBackAndOpen(Driver game)
        {
            // The race began at 11:00 and it is noon, so two hours back is 10:00, an hour before
            // the start. All four rivals must still be home, which leaves the player fifth and
            // without coins.
            game.Skip(-2);
            game.Tap("sailingRaceEntrance");
            game.Frames(4);
            var window = Stage.Find<UISailingRaceWindow>()!;
            Assert.All(window.players, lane => Assert.True(lane.Node.Active));
            Assert.Equal(Coins, Player.Coin.CurrentValue);
            Assert.Equal([$"race_end level={StartLevel + 5} rank=5 count=1"], RaceEnds());
        }
    }

    static Session Racing(int levels) =>
        new Session { Clock = wednesday }
            .InRace(StartLevel, levels, secondsAgo: 0)
            .WithPlayer(player => player.coin = Coins);

    /// <summary>
    /// Asks for the result after the longest possible time, when the rival has surely finished, and
    /// takes the seconds it needed. It waits for the launch first, so tests can call it at once.
    /// </summary>
    static int FinishingTime(Driver game, int rivalId)
    {
        game.WaitForLaunch();
        return SailingRaceSystem
            .GetPlayerCompleteResult(new() { id = rivalId, startLevel = StartLevel }, int.MaxValue)!
            .seconds;
    }

    /// <summary>
    /// Hands the window a time counted from the race's start instead of letting the clock run, so a
    /// test can pick the exact second. The call is not awaited; four frames later the window is on
    /// the stage.
    /// </summary>
    static UISailingRaceWindow OpenWindow(Driver game, int seconds)
    {
        UISailingRaceWindow.Show(TimeUtil.LocalTimeStampToDateTime(Race.Data.roundStartTime + seconds)).Forget();
        game.Frames(4);
        return Stage.Find<UISailingRaceWindow>()!;
    }

    static string[] RaceEnds() =>
        [
            .. Analytics
                .Events("race_end")
                .Select(end => $"{end.Name} level={end["level"]} rank={end["rank"]} count={end["count"]}"),
        ];
}
