/*
 * Checks the daily challenge window: the day and month it opens on, its calendar, the monthly
 * flower that water makes grow, and the garden of past flowers. Start builds a session from an
 * edited save or a given time, OpenDailyChallenge brings up the window, and Window, Selected and
 * Cells read its state. Unless a test sets another time, the day is 5 March 2025, which the
 * expected dates rest on. The two back tests share Watering and OpenOnWatering, which must run in
 * that order since the second adds to the flower the first one saved.
 */
using Ferngate.DailyChallenge;
using Ferngate.Look;
using Ferngate.Shell;
using Ferngate.Toolkit;
using static Grove.Tests.DailyChallenge.DailySessions;

namespace Grove.Tests.DailyChallenge;

public class DailyCalendarTests
{
    [Fact]
    public void TheButtonAppearsAtLevel11()
    {
        using var session = Start(level: 10);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Null(game.Find("dcButton"));
            // The button is looked for straight after the level changes, with no wait, so the home
            // page has to follow the level at once.
            Player.Level.Value++;
            Assert.NotNull(game.Find("dcButton"));
        });
    }

    /// <summary>
    /// 5 March is already done, so the latest open day is the 4th. The other rows that land there
    /// name no day, a day in January, a day still to come or no date at all; 1 February is open and
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("", "Mar 2025", 4)]
    [InlineData("20250201", "Feb 2025", 1)]
    [InlineData("20250305", "Mar 2025", 4)]
    [InlineData("20250131", "Mar 2025", 4)]
    [InlineData("20250306", "Mar 2025", 4)]
    [InlineData("nonsense", "Mar 2025", 4)]
    public void ItOpensOnTheLastDayPlayedIfThatIsOpenOrElseTheLatest(string lastPlayDay, string month, int day)
    {
        using var session = Start(save => (save.lastPlayDay, save.completeDates) = (lastPlayDay, ["20250305"]));
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.AssertShows(month);
            Assert.Equal(day, Selected);
        });
    }

    [Fact]
    public void AFinishedMonthShowsItsOwnFlowerAndNothingToPlay()
    {
        using var session = Start(save =>
        {
            // No day of February is left open, and still the window opens on that month because
            // the last day played lies in it.
            save.completeDates = [.. DcDates.Playable.Where(day => day.Month == 2).Select(DayKeys.ToDayKey)];
            save.lastPlayDay = "20250228";
        });
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.AssertShows("Feb 2025", "Violet", "All caught up!");
            game.TapDay(12);
            Assert.False(game.CanTap("playButton") || game.CanTap("rvPlayButton"));

            game.Tap("rightArrowButton");
            // The 6th is tomorrow, so the tap is refused and the 5th stays selected. There is no
            // later month to turn to either.
            game.TapDay(6);
            Assert.Equal((5, true, false), (Selected, game.CanTap("playButton"), game.CanTap("rightArrowButton")));
            // March 2025 begins on a Saturday and takes all six weeks.
            Assert.Equal(
                Enumerable.Range(6, 31),
                Cells.Index().Where(it => it.Item.Node.Active).Select(it => it.Index)
            );
        });
    }

    /// <summary>
    /// February 2026 starts on a Sunday and fills 4 rows exactly. February 2025 starts on a
    /// Saturday, so its 28 days reach cell 33, in the fifth row. March 2025 reaches cell 36, in the
    /// sixth.
    /// </summary>
    [Theory]
    [InlineData("2026-02-10 12:00", 4)]
    [InlineData("2025-02-10 12:00", 5)]
    [InlineData("2025-03-05 12:00", 6)]
    public void AMonthsWeeksFillTheCalendarToItsFoot(string now, int weeks)
    {
        using var session = Start(now: now);
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            var rows = Cells.Where(cell => cell.Node.Active).Select(cell => Bottom(cell.Node)).Distinct().ToList();
            Assert.Equal(weeks, rows.Count);
            // Y grows upwards, so the smallest value is the lowest row. It must end no more than
            // 20 units above the calendar's own bottom.
            var foot = rows.Min() - Bottom(Window.calendar.Node);
            Assert.InRange(foot, 0, 20);
        });

        // Rounding to a tenth gives the cells of one row the same number, without which Distinct
        // could count a row more than once.
        static float Bottom(Node node) => MathF.Round(node.ToCanvas(node.Box.Min).Y, 1);
    }

    [Fact]
    public void TheOpenCalendarFollowsTheDate()
    {
        using var session = Start(now: "2025-03-30 12:00");
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            // 31 March is in the month on show, so the selection stays on the 30th. That is now a
            // past day, and the button offered for it is the other one.
            game.Skip(24);
            game.Wait(1.5);
            Assert.Equal((30, true), (Selected, game.CanTap("rvPlayButton")));

            // Now the calendar shows February as April begins. A new month takes over the view
            // whatever month was open, and selects its first day.
            game.Tap("leftArrowButton");
            game.Skip(24);
            game.Wait(1.5);
            game.AssertShows("Apr 2025", "Tulip");
            Assert.Equal((1, true), (Selected, game.CanTap("playButton")));
        });
    }

    [Fact]
    [Trait("Outside", "clock")] // a watched session paints the window's backdrop on a worker, at the pace of real frames
    public void TheBackKeyIsTakenOnceTheFadeHasRunItsHalfSecondWhileTheBackdropIsStillBeingPainted()
    {
        using var session = new Session { Clock = new(2025, 3, 5, 12, 0, 0), Watched = true }
            .AtLevel(11)
            .WithPlayer(player => player.removeAds = true);
        session.Launch(game =>
        {
            game.WaitForLaunch();
            game.Tap("dcButton");
            game.WaitUntil(() => Stage.Find<UIDailyChallengeWindow>() is not null);
            // 0.55 is just past the half second of the fade, so the key is tried as early as it
            // should work. The result is read right after it, with no wait that could hide a
            // delay.
            game.Wait(0.55);
            game.Back();
            Assert.True(Window.IsBack());
        });
    }

    [Fact]
    public void TheBackKeyWaitsForTheFadeButNotForTheWateringWhichIsShownOnce()
    {
        using var session = Watering();
        session.Launch(game =>
        {
            OpenOnWatering(game);
            // This press comes during the fade and must be ignored; if it closed the window, the
            // watering awaited next would never appear.
            game.Back();
            game.WaitUntil(() => game.Find("waterAnimRt") is not null);
            // The flower still has its look from before the new water, which proves that the
            // second press interrupts the watering.
            Assert.NotEqual(Art.Flower(3, FlowerStage.Bloom), Window.flower._flower.Sprite);
            game.Back();
            game.WaitUntil(() => game.CanTap("dcButton") && LetterGrove.IsHomePageOnTop());

            game.OpenDailyChallenge();
            // 58 + 5 is 63, but the text stops at 60, where the flower is full grown. The reopened
            // window shows the end state without playing the watering again.
            Assert.Equal(("60", 1f), (Window.waterText.Text, Window.progress.FillAmount));
            Assert.Equal(Art.Flower(3, FlowerStage.Bloom), Window.flower._flower.Sprite);
        });
    }

    [Fact]
    public void TheBackButtonAnswersFromTheStartOfTheOpening()
    {
        using var session = Watering();
        session.Launch(game =>
        {
            OpenOnWatering(game);
            // Two frames in, the fade is still running. The button must work where the back key
            // would have to wait, and the one-second limit holds it to that.
            game.Frames(2);
            game.Tap("backButton");
            game.WaitUntil(LetterGrove.IsHomePageOnTop, seconds: 1);
        });
    }

    /// <summary>
    /// 58 is two drops short of the 60 that bring the flower into bloom, so the five added later
    /// cross that line.
    /// </summary>
    static Session Watering() => Start(save => save.flowers = [new() { monthStr = "202503", water = 58 }]);

    /// <summary>Opens the window on five drops of water to be shown.</summary>
    static void OpenOnWatering(Driver game)
    {
        game.WaitForLaunch();
        // The last day played makes the window open on March, the month whose flower gets the
        // water. Both calls must come before the tap, so that the window finds the drops still to
        // be shown.
        Challenge.LastPlayDay = "20250305";
        Challenge.AddWater(5, "20250305");
        game.TapWhenReady("dcButton");
        // The wait ends as soon as the window exists, so callers go on while it is still opening.
        game.WaitUntil(() => Window is not null);
    }

    /// <summary>
    /// Stages begin at 0, 10, 30 and 60 drops, and each step between them fills a third of the bar
    /// however many drops it takes. For 29 drops that is 1/3 + 19/20 of 1/3 = 0.65. Marks equal the
    /// stage, save that a flower without water has none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(9, 1, 1, 0.3)]
    [InlineData(10, 2, 2, 0.333)]
    [InlineData(29, 2, 2, 0.65)]
    [InlineData(30, 3, 3, 0.667)]
    [InlineData(59, 3, 3, 0.989)]
    [InlineData(60, 4, 4, 1)]
    public void AFlowerGrowsInFourStages(int water, int stage, int marks, double fill)
    {
        var growth = new FlowerGrowth(water);
        Assert.Equal((stage, marks, fill), (growth.Stage, growth.Marks, Math.Round(growth.Fill, 3)));
    }

    [Fact]
    public void TheGardenShowsTheWateredMonthsOldestFirstTwelveToAPage()
    {
        // March 2025 has no water and "spoilt" is no month, so neither gets a pot. The 13 others
        // run from February 2025 with 10 drops back to February 2024 with 22, saved newest first
        // so that the garden has to sort them.
        using var session = Start(save =>
            save.flowers = [
                new() { monthStr = "202503" },
                new() { monthStr = "spoilt", water = 5 },
                .. Enumerable
                    .Range(1, 13)
                    .Select(age => new DcFlowerData
                    {
                        monthStr = DcDates.Today.AddMonths(-age).MonthKey,
                        water = 9 + age,
                    }),
            ]
        );
        session.Launch(game =>
        {
            // The query runs afresh at each call, so it follows the page turns, and it keeps just
            // the pots that can be seen.
            IEnumerable<UIFlowerListPotItem> Pots() =>
                Stage.Root.GetAll<UIFlowerListPotItem>().Where(pot => game.Shows(pot.time.Text) && pot.Node.IsLive);

            game.OpenDailyChallenge();
            game.OpenPopup("gardenButton");
            game.AssertShows("1/2");
            Assert.Equal(
                (12, "Feb 2024", "Jan 2025"),
                (Pots().Count(), Pots().First().time.Text, Pots().Last().time.Text)
            );
            Assert.Null(game.Find("leftButton"));

            game.Tap("rightButton");
            game.Wait(1.5);
            game.AssertShows("2/2");
            // The thirteenth pot, February 2025, is alone on the second page; its 10 drops are
            // just enough for the leaves.
            Assert.Equal(Art.Flower(2, FlowerStage.Leaves), Assert.Single(Pots()).flower.Sprite);
            Assert.Null(game.Find("rightButton"));

            // Dragging to the right turns back a page, as the left button would.
            game.Drag(new(-100, 0), new(100, 0));
            game.Wait(1.5);
            game.AssertShows("1/2");
        });
    }

    [Fact]
    public void AMonthThatTheTableHasNoFlowerForEndsTheGardenThereAsItCame()
    {
        // The table gets a flower for each month but February. With `$$`, single braces are plain
        // JSON and double ones hold a value.
        var rows = Enumerable
            .Range(1, 12)
            .Where(month => month != 2)
            .Select(month => $$"""{"_id":{{month}},"_name":"F{{month}}","_image":"Flowers/{{month}}/"}""");
        using var session = Start(save =>
                save.flowers = [
                    .. new[] { "202503", "202501", "202502", "202412" }.Select(month => new DcFlowerData
                    {
                        monthStr = month,
                        water = 5,
                    }),
                ]
            )
            .WithAsset("Orvel/Cfgs/DCFlowerCfg", $$"""{"_entryList":[{{string.Join(',', rows)}}]}""");
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.OpenPopup("gardenButton");
            // The list stops at February 2025, so December 2024 is missing too although the table
            // has its flower. March stands before January, as in the save: the months are not
            // sorted here.
            Assert.Equal(
                ["Mar 2025", "Jan 2025"],
                Stage.Root.GetAll<UIFlowerListPotItem>().Where(pot => pot.Node.IsLive).Select(pot => pot.time.Text)
            );
        });
    }

    [Fact]
    public void ASpoiltSaveStillPlaysAndHasAnEmptyGarden()
    {
        // Both values are out of range: 99 is far beyond the day's three puzzles, and a flower
        // cannot have -4 drops.
        using var session = Start(save =>
        {
            save.dcDays = [new("20250305", 99, null)];
            save.flowers = [new() { monthStr = "202503", water = -4 }];
        });
        session.Launch(game =>
        {
            game.OpenDailyChallenge();
            game.OpenPopup("gardenButton");
            game.AssertShows("No flowers yet.\nSolve daily puzzles to grow one!");
            Assert.True(game.Shows("0/0"));
            // `??` looks for the right button when there is no left one, so the result is null
            // only if both are missing.
            Assert.Null(game.Find("leftButton") ?? game.Find("rightButton"));
            game.Back();
            game.OpenLevel();
            // The 99 is brought down to the last puzzle, 3 of 3, and the level opens.
            game.AssertShows("Mar 05 (3/3)");
        });
    }
}
