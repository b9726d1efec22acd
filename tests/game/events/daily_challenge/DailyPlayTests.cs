/*
 * Plays the daily challenge inside a simulated game and checks both what the player sees and what
 * is stored. A test builds a session with Start, then drives the game through the callback given
 * to Launch. Where a test launches the same session again, the later launch continues from what
 * the earlier one saved, so crashes, resumed puzzles and unlocked days are checked that way. State
 * is read through the shortcuts of DailySessions, which look up the running game and so belong
 * inside a callback.
 */
using Corvane;
using Ferngate;
using Ferngate.DailyChallenge;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.Toolkit;
using Grove.Platform;
using static Ferngate.DailyChallenge.DailyChallengeSystem;
using static Grove.Tests.DailyChallenge.DailySessions;

namespace Grove.Tests.DailyChallenge;

public class DailyPlayTests
{
    /// <summary>
    /// The key of the day on which Start sets the clock by default. A test that passes its own time
    /// has to work out its own date.
    /// </summary>
    const string Today = "20250305",
        VideoFailed = "Video loading failed.\nPlease try again later.";

    [Fact]
    public void ThreePuzzlesCompleteTheDayAndWaterItsFlower()
    {
        using var session = Start();
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.AssertShows("Mar 2025", "Daffodil", "Play 1/3");
            // Kept until the end, where it shows that three daily puzzles have left the main
            // game's stored level untouched.
            var mainLevel = Player.CurLevelJson;
            game.Tap("playButton");
            for (var puzzle = 1; puzzle <= 3; puzzle++)
            {
                game.Settle();
                game.AssertShows($"Mar 05 ({puzzle}/3)");
                // An id is the day of the year times 100 plus the puzzle's number. 5 March 2025 is
                // day 31 + 28 + 5 = 64, so its puzzles are 6401, 6402 and 6403.
                Assert.Equal(6400 + puzzle, Level.levelData.id);
                game.SolveDaily();
                game.AssertShows($"Mar 05({puzzle}/3) Completed", "x1", "x5");
                game.Tap("dcContinueButton");
                // In mid-flight the key would count the coins in a second time.
                game.Back();
            }

            // The drops have to be seen falling first; the checks below then read the calendar
            // after the watering.
            game.WaitUntil(() => game.Find("waterAnimRt") is not null);
            game.WaitForCalendar();
            Assert.Equal(["6401", "6402", "6403"], Analytics.Values("game_create", "level"));
            // The expected 0.1 is 3 / 30. A share of March's 31 days would give 0.097 after
            // rounding and fail here.
            Assert.Equal(("3", 0.1f), (Window.waterText.Text, MathF.Round(Window.progress.FillAmount, 3)));
            Assert.Equal([5], Cells.Where(cell => cell.completeRt.IsLive).Select(cell => cell.Date.Day));
            // With the 5th complete the selection moves back to the 4th. That is a past day, so
            // the video button is the one that can be tapped.
            Assert.Equal((4, true, ""), (Selected, game.CanTap("rvPlayButton"), Challenge.LastPlayDay));
            Assert.Equal((11, mainLevel), (Player.Level.Value, Player.CurLevelJson));
            // The shown balance trails the stored one until the reward is counted in, so equality
            // means that no coins are still outstanding.
            Assert.Equal(Player.Coin.CurrentValue, Player.ViewCoin.Value);

            game.OpenPopup("gardenButton");
            Assert.Equal("Mar 2025", Stage.Find<UIFlowerListPotItem>()!.time.Text);
            game.Back();
            game.TapWhenReady("backButton");
            game.WaitUntil(() => game.CanTap("dcButton") && LetterGrove.IsHomePageOnTop());
            // Opens the main game's puzzle again, which has to be level 11 and not the last daily
            // one.
            game.OpenLevel();
            game.AssertShows("LEVEL 11");
        });
    }

    [Fact]
    public void LeavingWhileTheWaterFallsStillComesBackToTheDayPlayed()
    {
        // The 4th is a past day, so it is marked as unlocked by video before it is given water and
        // made the last day played.
        using var session = Start(save => save.watchRvDates = ["20250304"]);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Challenge.AddWater(2, "20250304");
            Challenge.LastPlayDay = "20250304";
            game.TapWhenReady("dcButton");
            game.WaitUntil(() => game.Find("waterAnimRt") is not null, what: "the first drop");
            // Goes home while the drop is still falling, so the animation does not get to finish.
            game.Back();
            game.WaitUntil(() => game.CanTap("dcButton") && LetterGrove.IsHomePageOnTop());
            Assert.Equal("20250304", Challenge.LastPlayDay);

            game.OpenDailyChallenge();
            // Both drops are counted on return and OnWatering has nothing left, so the interrupted
            // animation neither loses a drop nor adds one.
            Assert.Equal((4, "2", 0), (Selected, Window.waterText.Text, Challenge.OnWatering("20250304")));
            Assert.Equal("20250304", Challenge.LastPlayDay);
        });
    }

    [Fact]
    public void EveryPuzzleOfEveryDayOfALeapYearIsPickedInTurnAndCanBeSolvedInAnyOrder()
    {
        using var session = Start(now: "2028-01-01 12:00");
        session.Launch(game =>
        {
            game.WaitForLaunch();
            // The fixed seed gives the same shuffles in every run, so a failure can be repeated.
            var chance = new Random(3);
            var puzzles = 0;
            for (var date = new DateTime(2028, 1, 1); date.Year == 2028; date = date.AddDays(1))
            {
                for (var puzzle = 1; puzzle <= LevelsPerDay; puzzle++, puzzles++)
                {
                    // Begin hands out the day's first puzzle that is not complete. It moves on
                    // because OnComplete is called at the end of this loop; without that call the
                    // second round would get puzzle 1 again.
                    var level = Challenge.Begin(date);
                    Assert.Equal((date.DayOfYear, puzzle), (level.dcDayOfYear, level.dcProgress));
                    var words = level.levelData.targetWords.ToArray();
                    // The order is random because a word's row must be free whichever words were
                    // found before it.
                    chance.Shuffle(words);
                    foreach (var word in words)
                    {
                        Assert.True(Spells(level.levelData.letters, word), $"{level.levelData.letters} spells {word}");
                        // The row that the board gives the word, as the controller asks for it.
                        var row = level.FindRow(word, level.GetPosition(word));
                        Assert.True(row is { } free && !level.IsRowFilled(free), $"{date:d} {puzzle}: {word}");
                        // Recording the word is what fills its row, so the words that follow are
                        // checked against a board that is already partly full.
                        level.levelSaveData.foundWords.Add(new() { pos = row!.Value, word = word });
                    }
                    Challenge.OnComplete(date.ToDayKey(), puzzle);
                }
                Assert.True(Challenge.IsComplete(date));
            }
            // A leap year has 366 days, and 366 * 3 = 1098.
            Assert.Equal(1098, puzzles);
        });
    }

    /// <summary>
    /// Tells whether the word can be laid from the letters, using each letter once. Remove takes
    /// one occurrence out of a copy and returns false when none is left: with "TEA", the word "TEE"
    /// uses up T and E and fails on the second E.
    /// </summary>
    static bool Spells(string letters, string word)
    {
        var left = letters.ToList();
        return word.All(left.Remove);
    }

    [Fact]
    public void ACrashAsAPuzzleIsWonPaysItOnce()
    {
        using var session = Start();
        // The balance at the moment of the crash is carried out of the launch, to be compared with
        // what the next launch loads.
        var coins = session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.OpenLevel();
            // Once the saves have cooled down, a record's first change is written at once and its second is held back.
            game.Wait(3);
            LetterGrove.GamePage().controller.DebugCompleteLevel(1);
            // Follows the win with no frame in between, so the next launch has just what the win
            // itself wrote.
            game.Crash();
            return Player.Coin.CurrentValue;
        });
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            // Equal coins together with one drop mean that the reward and the puzzle's completion
            // were both stored, and that loading does not pay again.
            Assert.Equal((coins, 1), (Player.Coin.CurrentValue, Water("202503")));
            game.AssertShows("Play 2/3");
        });
    }

    [Fact]
    public void AVideoDoublesTheRewardOnceAndTheBackKeyStillCountsItIn()
    {
        using var session = Start();
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.Tap("playButton");
            game.SolveDaily();
            var coins = Player.Coin.CurrentValue;
            // The 5 coins are stored as soon as the puzzle is solved, while the shown balance
            // still lacks them.
            Assert.Equal((coins - 5, 1), (Player.ViewCoin.Value, Water("202503")));

            // With no video to show, the claim has to fail with a message and leave both the
            // single reward and the button in place for another try.
            Ads.Faults = AdFaults.NoFill;
            game.Tap("dcClaimButton");
            game.Wait(0.5);
            game.AssertShows(VideoFailed, "x1", "x5");

            Ads.Faults = AdFaults.None;
            game.Tap("dcClaimButton");
            // The mask blocks input while the video is on its way, so the claim cannot be tapped
            // twice.
            Assert.True(Stage.Find<UICompleteWindow>()!.maskRt.Active);
            game.WatchAd();
            game.AssertShows("x2", "x10");
            Assert.Null(game.Find("dcClaimButton"));

            game.Back();
            game.Back();
            game.WaitForCalendar();
            // The video adds a second 5 coins and a second drop, but no progress: the day still
            // stands at its second puzzle.
            Assert.Equal((coins + 5, coins + 5, 2), (Player.Coin.CurrentValue, Player.ViewCoin.Value, Water("202503")));
            game.AssertShows("Play 2/3");
        });
    }

    [Fact]
    public void AVideoUnlocksAPastDayForGoodAndItsWaterGoesToItsOwnMonth()
    {
        using var session = Start();
        var found = session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.Tap("leftArrowButton");
            game.AssertShows("Feb 2025", "Violet");
            // Going back a month selects its last day. February is also as far back as the
            // calendar goes here, so the arrow is disabled.
            Assert.Equal((28, false), (Selected, game.CanTap("leftArrowButton")));
            game.TapDay(10);

            Ads.Faults = AdFaults.NoFill;
            game.Tap("rvPlayButton");
            game.Wait(0.5);
            game.AssertShows(VideoFailed);
            // A video that failed to load must not unlock the day.
            Assert.False(Challenge.IsRvWatch("20250210"));

            Ads.Faults = AdFaults.None;
            game.Tap("rvPlayButton");
            Assert.True(Window.maskRt.Active);
            game.WatchAd();
            game.Settle();
            // Two taps on the button, one failed and one successful, start a single puzzle.
            Assert.Single(Analytics.Events("game_create"));
            var word = game.NextWord!;
            game.Swipe(word);
            return word;
        });
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.AssertShows("Feb 2025");
            Assert.Equal(10, Selected);
            game.OpenLevel();
            // The word found before the restart is still on the board, so the puzzle was resumed
            // and not dealt anew.
            Assert.Equal((found, false), (Level.GetPositionWord(0), Level.isNewGame));
            game.SolveDaily();
            // The drop belongs to the month of the puzzle, February, although the clock stands in
            // March.
            Assert.Equal((1, 0), (Water("202502"), Water("202503")));
        });
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.OpenLevel();
            // The second puzzle opens without another video, in a later launch, so the unlocking
            // was stored for the whole day.
            game.AssertShows("Feb 10 (2/3)");
            Assert.True(Level.isNewGame);

            game.Back();
            game.WaitForCalendar();
            game.Wait(1);
            // With the calendar open, neither the game page nor the home page may stay active
            // behind it.
            Assert.False(LetterGrove.GamePage().Node.Active || LetterGrove.HomePage().Node.Active);
        });
    }

    [Theory]
    [InlineData("2024-02-29 12:00", "Feb 29", 60)]
    [InlineData("2024-12-31 12:00", "Dec 31", 366)]
    public void ADayGoesOnPastMidnight(string now, string title, int dayOfYear)
    {
        using var session = Start(now: now);
        session.Launch(game =>
        {
            var day = game.Now;
            game.OpenDailyChallenge();
            game.OpenLevel();
            // From noon, 13 hours lead to one in the morning of the next day, while the puzzle is
            // still open.
            game.Skip(13);
            game.SolveDaily();
            game.Tap("dcContinueButton");
            game.Settle();
            game.AssertShows($"{title} (2/3)");
            // The next puzzle keeps to the day that was begun: 60 * 100 + 2 = 6002 for 29
            // February, and 36602 for 31 December.
            Assert.Equal(dayOfYear * 100 + 2, Level.levelData.id);

            game.Back();
            game.WaitForCalendar();
            game.AssertShows(day.MonthTitle, "Play 2/3");
            // The day played stays selected, but it is now a past one, so its button is the one
            // for videos.
            Assert.Equal((day.Day, "1", true), (Selected, Window.waterText.Text, game.CanTap("rvPlayButton")));
        });
    }

    /// <summary>
    /// Level 15 brings the guide. Level 31 brings it just for a player who has jumped levels, and a
    /// guide that was already shown does not come again.
    /// </summary>
    [Theory]
    [InlineData(15, false, false, true)]
    [InlineData(31, true, false, true)]
    [InlineData(31, false, false, false)]
    [InlineData(15, false, true, false)]
    public void TheGuideComesOnceAndLeadsToTodaysPuzzle(int level, bool jumped, bool wasShown, bool shows)
    {
        using var session = Start(save => save.guideShow = wasShown, level: level)
            .WithPlayer(player => player.jumpLevel = jumped);
        session.Launch(game =>
        {
            Assert.Equal(shows, ReachesGuide(game));
            if (!shows)
                return;
            game.Tap("playButton");
            game.Settle();
            game.AssertShows("Mar 05 (1/3)");
            Assert.Equal((true, Today), (Challenge.GuideShow, Challenge.LastPlayDay));
            // Read from the end of the list, since ReachesGuide has played a level of the main
            // game before.
            Assert.Equal("game_create game_type=dc level=6401 state=new", $"{Analytics.Events("game_create")[^1]}");
        });
    }

    [Fact]
    public void TheGuideOpensTheCalendarWhenTodayIsComplete()
    {
        using var session = Start(save => save.completeDates = [Today], level: 15);
        session.Launch(game =>
        {
            Assert.True(ReachesGuide(game));
            game.Tap("playButton");
            game.WaitForCalendar();
            Assert.Equal(4, Selected);
            // The guide leads to the calendar and must not begin a puzzle for a day that is
            // already complete.
            Assert.Null(Challenge.FoundDcDaySaveData(Today));
        });
    }

    // Completes the level and leaves the popups of the other events, until the guide or the next level is offered.
    static bool ReachesGuide(Driver game)
    {
        game.WaitForLaunch();
        new Bot(game).Play(levels: 0);
        game.OpenLevel();
        game.Solve();
        game.WaitUntil(
            () =>
            {
                // Going back from one of these three pages would dismiss the guide or leave the
                // level, so they are spared and other pages are closed.
                if (
                    Orvel.PageMgr.AllCanvasTopPage()
                    is not (UIDailyChallengeGuidePopup or UICompleteWindow or UIGamePage)
                )
                    game.Back();
                return game.CanTap("playButton");
            },
            seconds: 60
        );
        game.Wait(0.5);
        // The wait ends at a play button on whichever page offers one, so the list of pages has to
        // tell whether it was the guide's.
        return game.Pages.Contains(UIConsts.DailyChallengeGuidePopup);
    }
}
