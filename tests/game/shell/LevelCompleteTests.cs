/*
 * Plays a level to its end and checks the window that follows: its progress, the coins and
 * experience it shows, the jump it offers and the page it leads to. Both AfterLevel helpers start
 * at home, solve the level and call the body as soon as the window's centre exists, so bodies
 * begin while it is still animating and wait for what they need. PlayerSystem keeps each amount
 * twice: Coin and Exp hold what is owned, ViewCoin and ViewExp what the screen has counted up to
 * so far.
 */
using Ferngate.Look;
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Tests.Shell;

public class LevelCompleteTests
{
    const int LastLevel = 2000;

    static PlayerSystem Player => PlayerSystem.Instance;

    [Fact]
    public void TheFirstLevelMovesTheRangeOnAndOffersTheJump() =>
        AfterLevel(
            1,
            game =>
            {
                Assert.True(game.Shows("0/5"));
                // Back pressed this early must not close the window, since its jump button is
                // awaited next.
                game.Back();
                game.WaitUntil(() => game.CanTap("jumpButton"));
                Assert.True(game.Shows("1/5") && game.Shows("LEVEL 2"));
                Assert.Equal((3, 3), (Player.Exp.CurrentValue, Player.ViewExp.Value));

                game.Tap("jumpButton");
                game.WaitUntil(() => game.CanSwipe);
                // The chests of the levels skipped are not paid.
                Assert.Equal(
                    (26, true, 200),
                    (
                        Stage.Find<GameController>()!.CurrentActiveLevel.levelData.id,
                        Player.JumpLevel.Value,
                        Player.Coin.CurrentValue
                    )
                );
                // Level 26 opens the sixth range of five levels (26 to 30), so the background has
                // to skip ahead along with the level.
                Assert.Equal(Art.Range(6), LetterGrove.BackgroundPage().foliage.Sprite);
            }
        );

    /// <summary>
    /// The level is the one just finished: 10 is the last that offers the jump and 11 the first
    /// that does not. Level 2 is early enough, but there the jump has already been taken.
    /// </summary>
    [Theory]
    [InlineData(10, false, true)]
    [InlineData(11, false, false)]
    [InlineData(2, true, false)]
    public void TheJumpIsOfferedOnlyEarlyAndOnce(int level, bool jumped, bool isOffered)
    {
        using var session = new Session()
            .AtLevel(level)
            .WithPlayer(player => (player.jumpLevel, player.removeAds) = (jumped, true));
        AfterLevel(
            session,
            game =>
            {
                game.WaitUntil(() => game.CanTap("playButton"));
                Assert.Equal(isOffered, game.CanTap("jumpButton"));
            }
        );
    }

    [Fact]
    public void TheFirstChoiceStandsWhileTheWindowFades() =>
        AfterLevel(
            2,
            game =>
            {
                game.TapWhenReady("playButton");
                // Taps the place of the second button while the window is fading. Level 3 without
                // the jump shows that only the first tap counted.
                game.TapAt(game.Find("jumpButton")!.CanvasPosition);
                Assert.Equal((3, false), (Player.Level.Value, Player.JumpLevel.Value));
            }
        );

    [Theory]
    [InlineData("playButton")]
    [InlineData("closeButton")]
    [InlineData("jumpButton")]
    public void NothingOfTheWindowShowsThroughThePageThatFollowsIt(string button) =>
        AfterLevel(
            2,
            game =>
            {
                game.TapWhenReady(button);
                for (var frame = 0; frame < 120; frame++)
                {
                    // Gathers the pages that own at least one graphic visible in this frame.
                    // Anything at an alpha of 0.01 or less counts as gone.
                    var shown = Placed
                        .All()
                        .Where(placed => placed.Alpha > 0.01f && placed.Node.Get<Graphic>() is { IsRunning: true })
                        .Select(placed => placed.Node.GetAbove<PageBase>())
                        .ToHashSet();
                    Assert.False(
                        shown.OfType<UICompleteWindow>().Any()
                            && (shown.Contains(LetterGrove.GamePage()) || shown.Contains(LetterGrove.HomePage())),
                        $"Frame {frame} shows the window over the page that follows it."
                    );
                    game.Frames(1);
                }
                // Makes sure that the page which follows really came; otherwise the loop could
                // pass with nothing behind the window.
                game.WaitUntil(() => button == "closeButton" ? LetterGrove.IsHomePageOnTop() : game.CanSwipe);
            }
        );

    [Fact]
    public void TheLastLevelOfARangeOpensTheChestAndSlidesTheBackground() =>
        AfterLevel(
            5,
            game =>
            {
                // The 25 coins of the chest are owned at once, while the shown amount still lags
                // behind. The two are equal again once the chest has opened.
                Assert.Equal(25, Player.Coin.CurrentValue - Player.ViewCoin.Value);
                game.WaitUntil(() => game.CanTap("playButton"));
                game.Wait(1);
                Assert.True(game.Shows("5/5"));
                Assert.Equal(Player.Coin.CurrentValue, Player.ViewCoin.Value);
                Assert.Contains(game.Audio.Played, voice => voice.Name == "box");

                var background = LetterGrove.BackgroundPage();
                game.Back();
                game.Wait(1);
                // The container is caught partway through its slide to the left. When home is on
                // top it is back at 0 and holds the picture of range 2, ready for the next slide.
                Assert.True(background.containerRt.Position.X < 0);
                game.WaitUntil(LetterGrove.IsHomePageOnTop);
                Assert.Equal(
                    (0, Art.Range(2).InPlay()),
                    (background.containerRt.Position.X, background.curBackground.Sprite)
                );
            }
        );

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBoatSetsOffHalfASecondAfterTheTopHasFadedIn(bool daily)
    {
        using var session = DailyChallenge.DailySessions.Start();
        session.Launch(game =>
        {
            if (daily)
                game.OpenDailyChallenge();
            game.TapWhenReady("playButton");
            game.Settle();
            game.Solve();
            // The clock starts at the first frame in which the top is visible at all, so the span
            // of about one second takes in the fade itself as well as the pause after it.
            game.WaitUntil(() => Stage.Find<UICompleteWindow>()?.centerCg.Alpha > 0);
            var (window, shown) = (Stage.Find<UICompleteWindow>()!, Time.Elapsed);
            game.WaitUntil(() => window.boat.animator.IsPlaying);
            Assert.InRange(Time.Elapsed - shown, 0.98, 1.05);
        });
    }

    [Fact]
    public void ALevelInNoRangeShowsNoProgressAndStillEnds()
    {
        // With an empty list no range holds level 2, so the window has no progress row to fill,
        // yet it must still offer level 3.
        using var session = new Session().AtLevel(2).WithAsset("Orvel/Cfgs/RewardCfg", """{"_entryList":[]}""");
        AfterLevel(
            session,
            game =>
            {
                game.WaitUntil(() => game.CanTap("LEVEL 3"));
                Assert.Null(game.Find("normalProgressRt"));
            }
        );
    }

    [Fact]
    public void PastTheLastLevelThePlayerStaysAtHome()
    {
        using var session = new Session()
            .AtLevel(LastLevel)
            .WithPlayer(player => player.removeAds = player.vipAutoShow = true);
        AfterLevel(
            session,
            game =>
            {
                game.DismissPopupsUntil(() => game.CanTap("playButton"));
                game.Tap("playButton");
                game.WaitUntil(LetterGrove.IsHomePageOnTop);
            }
        );
        // The same session is launched again, so the player comes back with the last level already
        // finished. Play then answers with a toast and opens no level, and the background still
        // needs a picture.
        session.Launch(game =>
        {
            game.TapWhenReady("playButton");
            game.Wait(0.5);
            Assert.NotNull(game.Find("toastText"));
            Assert.True(LetterGrove.IsHomePageOnTop() && game.CanTap("journeyButton"));
            Assert.NotNull(LetterGrove.BackgroundPage().curBackground.Sprite);
        });
    }

    static void AfterLevel(int level, Action<Driver> body)
    {
        using var session = new Session().AtLevel(level);
        AfterLevel(session, body);
    }

    /// <summary>
    /// Leaves the session to the caller, who disposes of it and may launch it again; the overload
    /// that takes a level owns its session.
    /// </summary>
    static void AfterLevel(Session session, Action<Driver> body) =>
        session.Launch(game =>
        {
            game.TapWhenReady("playButton");
            game.Solve();
            game.WaitUntil(() => game.Find("centerCg") is not null);
            body(game);
        });
}
