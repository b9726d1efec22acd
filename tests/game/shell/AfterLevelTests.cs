/*
 * Plays the moments after a completed level, when each event in turn shows a "+N" mark on its
 * entrance or opens a page while a mask covers the complete window. WithEveryEventDue prepares a
 * session in which the events have something to show, CompleteLevelAndWatch finishes a level, and
 * Watch polls the stage until the mask lifts, leaving pages on its way. The names it collects,
 * marks with a leading plus and pages by their type, are what the tests compare. Watch also
 * asserts that steps never overlap and that the play button works afterwards, so its callers get
 * those checks too.
 */
using Corvane;
using Ferngate;
using Ferngate.Butterflies;
using Ferngate.DailyJourney;
using Ferngate.Events;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.WordPass;

namespace Grove.Tests.Shell;

public class AfterLevelTests
{
    const int DailyGuideLevel = 15;

    static readonly DateTime thursdayMorning = new(2025, 4, 17, 9, 0, 0);

    static UICompleteWindow Window => Stage.Find<UICompleteWindow>()!;

    /// <summary>The entrances that are playing their "+N", and the pages above the window.</summary>
    static string[] OnStage =>
        [
            .. from entrance in Window.Node.GetAll<EventEntrance>()
            where entrance.Node.GetAll<CollectMark>().Any(mark => mark.anim.IsPlaying)
            select $"+{entrance.GetType().Name.Replace("Entrance", "")}",
            // A hatch is the butterfly window's own business.
            .. PagesAbove.Where(page => page is not UIButterflyGetWindow).Select(page => page.GetType().Name),
        ];

    /// <summary>
    /// Pages on other layers, such as the one that holds the coin bar, don't count as steps and are
    /// never closed by the watcher.
    /// </summary>
    static IEnumerable<PageBase> PagesAbove =>
        Orvel.PageMgr.OpenPages.Where(page => page.UILayer is EPageLayer.Window or EPageLayer.Popup && page != Window);

    [Fact]
    public void TheEventsTakeTurnsInTheirOrderAndOpenByThemselvesOnlyOnce() =>
        WithEveryEventDue(game =>
        {
            Assert.Equal(
                [
                    "+DailyJourney",
                    "UIDailyJourneyPopup",
                    "+PiggyBank",
                    "UIPiggyBankPopup",
                    "UISpinWheelPopup",
                    "UISailingRacePopup",
                    "+WordPass",
                    "UIWordPassWindow",
                    "+ButterflyScapes",
                    "UIGuidePopup",
                    "UIButterflyScapesWindow",
                    "UIDailyChallengeGuidePopup",
                ],
                CompleteLevelAndWatch(game)
            );

            // On the second level no page opens by itself. The race, which had only a popup the
            // first time, now plays a mark like the others.
            game.OpenLevel();
            Assert.Equal(
                ["+DailyJourney", "+PiggyBank", "+SailingRace", "+WordPass", "+ButterflyScapes"],
                CompleteLevelAndWatch(game)
            );
        });

    [Fact]
    public void AStepThatFailsCostsNeitherTheLaterOnesNorTheButtons() =>
        WithEveryEventDue(game =>
        {
            // The entrance is taken away once the window exists but before the marks are watched,
            // so the piggy bank's step throws. Assert.Single demands exactly one logged error, and
            // Watch itself proves that the mask still lifts.
            var seen = CompleteLevelAndWatch(game, sabotage: () => Window.entrances.piggyBankEntrance = null!);
            Assert.Contains(nameof(NullReferenceException), Assert.Single(game.TakeErrors()));
            Assert.DoesNotContain("UIPiggyBankPopup", seen);
            Assert.Contains("+ButterflyScapes", seen);
        });

    /// <summary>The day, the week and the month end while <paramref name="step"/> shows; the mask lifts all the same.</summary>
    internal static void TheMaskLiftsThoughTheDaysEndDuring(string step) =>
        WithEveryEventDue(game => Assert.Contains(step, CompleteLevelAndWatch(game, skipAt: step)));

    [Fact]
    public void LevelSixtyOpensThePassWithARewardToClaim()
    {
        using var session = new Session { Clock = new(2025, 4, 21, 23, 0, 0) };
        session
            .AtLevel(60)
            .WithPlayer(player => player.removeAds = true)
            .Launch(game =>
            {
                game.WaitForLaunch();
                // The pass has no entrance before the level is solved. Solving it brings the
                // window, a count of 1 and a reward to claim.
                Assert.Null(game.Find("wordPassEntrance"));
                game.OpenLevel();
                game.Solve();
                Assert.Contains("UIWordPassWindow", Watch(game));
                Assert.Equal(
                    (1, "1"),
                    (WordPassSystem.Instance.CompleteLevel.Value, Window.entrances.wordPassEntrance.rewardText.Text)
                );
                Assert.True(game.CanTap("wordPassEntrance"));
            });
    }

    // The daily guide comes long before the other events, so they are opened ahead of their time.
    static void WithEveryEventDue(Action<Driver> body)
    {
        using var session = new Session { Clock = thursdayMorning };
        session
            .AtLevel(DailyGuideLevel)
            .WithPlayer(player => player.removeAds = true)
            .WithSave<ButterflyScapesData>(save => (save.open, save.completeGuideShow) = (true, false))
            .Launch(game =>
            {
                game.OpenLevel();
                // The systems are told of level 60 directly, while the player stays at the guide's
                // level. This has to happen before the body completes a level, as the steps draw
                // on this state.
                PlayerSystem.Instance.LevelComplete(60);
                DailyJourneySystem.Instance.GuideShow.Value = true;
                DailyJourneySystem.Instance.AddFoundWords(20);
                body(game);
            });
    }

    static List<string> CompleteLevelAndWatch(Driver game, Action? sabotage = null, string? skipAt = null)
    {
        var controller = Stage.Find<GameController>()!;
        // The count is written into the level's save before the level completes, so that it is
        // there when the window reads it. The sabotage has to wait for the window, since it
        // reaches into the window's entrances.
        controller.CurrentActiveLevel.levelSaveData.cocoonCollectCount = 2;
        controller.DebugCompleteLevel(1);
        game.WaitUntil(() => Window is not null);
        sabotage?.Invoke();
        return Watch(game, skipAt);
    }

    /// <summary>Leaves each page as soon as it can be left, until the mask lifts, and tells what it has seen.</summary>
    static List<string> Watch(Driver game, string? skipAt = null)
    {
        List<string> seen = [];
        var markSince = 0.0;
        // The mask must be seen up first. Otherwise Glance could take a mask that has not yet
        // risen for one that has lifted, and return an empty list.
        game.WaitUntil(() => Window is { maskRt.Active: true });
        game.WaitUntil(Glance, seconds: 90, what: "the mask to lift");
        Assert.Empty(OnStage);
        Assert.True(game.CanTap("playButton"));
        return seen;

        // Runs at each poll of WaitUntil and ends the wait by returning true. It notes what is on
        // stage, checks it, and then makes at most one move to leave a page, so a page that can't
        // be left yet is simply tried again at the next poll.
        bool Glance()
        {
            Assert.True(OnStage.Length <= 1, $"At once: {string.Join(", ", OnStage)}");
            // A step is added only when it differs from the last one, so a mark seen in twenty
            // polls gives one entry and one start time. An empty stage between two steps adds
            // nothing.
            if (OnStage is [var now] && now != seen.LastOrDefault())
            {
                seen.Add(now);
                markSince = Time.Elapsed;
                // From Thursday 17 April, 19 days lead to 6 May, which crosses the end of the day,
                // the week and the month in one leap.
                if (now == skipAt)
                    game.Skip(hours: 19 * 24);
                // The window itself must not hear the key.
                if (now.StartsWith('+'))
                    game.Back();
            }
            // Matches only when the single thing on stage is a mark, whose name starts with a
            // plus. Its time runs from the poll that first saw it.
            if (OnStage is [['+', ..] mark])
            {
                Assert.False(game.CanTap(Stage.Find<UICoinBar>()!.Node), "The store could open in between.");
                // They play one after another after every level, so each must be short.
                Assert.True(Time.Elapsed - markSince < 1, $"{mark} has played for a second.");
            }
            // Checked before any key is pressed, so that nothing is sent to a window whose mask
            // has already lifted.
            if (!Window.maskRt.Active)
                return true;

            // The race popup is left by its start button once that can be tapped, which joins the
            // race. Until then, and for other pages, Back is pressed.
            if (PagesAbove.Any(page => page.Node.Name == UIConsts.SailingRacePopup) && game.CanTap("startButton"))
                game.Tap("startButton");
            else if (PagesAbove.Any())
                Input.PressKey(Key.Back);
            return false;
        }
    }
}

// The days end during each step in turn, a launch of seconds each; the steps' marks and their pages are two classes, so
// that they run beside each other.
public class DaysEndDuringAMarkTests
{
    /// <summary>
    /// Each name must be spelt as OnStage builds it, since the clock leaps only when a step equals
    /// it. A name that never shows fails the Contains check.
    /// </summary>
    [Theory]
    [InlineData("+DailyJourney")]
    [InlineData("+WordPass")]
    [InlineData("+ButterflyScapes")]
    public void TheMaskLiftsEvenIfTheDayTheWeekAndTheMonthEndDuringAStep(string step) =>
        AfterLevelTests.TheMaskLiftsThoughTheDaysEndDuring(step);
}

/// <summary>
/// Takes the steps that open a page, where the days end with the page still open and Back is
/// pressed only after the leap.
/// </summary>
public class DaysEndDuringAPageTests
{
    [Theory]
    [InlineData("UIDailyJourneyPopup")]
    [InlineData("UISailingRacePopup")]
    [InlineData("UIWordPassWindow")]
    [InlineData("UIButterflyScapesWindow")]
    public void TheMaskLiftsEvenIfTheDayTheWeekAndTheMonthEndDuringAStep(string step) =>
        AfterLevelTests.TheMaskLiftsThoughTheDaysEndDuring(step);
}
