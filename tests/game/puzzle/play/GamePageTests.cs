/*
 * Plays whole visits to the game page and checks what is saved, paid, shown and reported when the
 * player leaves, returns or completes a level. Most tests open a small fixture level through the
 * shared helpers, act through the driver and compare the board and the player's data. Where
 * progress must outlast the game, one session is launched twice and the second launch reads what
 * the first saved. WhenHome reads the level number once the home page is ready, which tells a
 * completed level from one that was merely left.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class GamePageTests
{
    /// <summary>
    /// Completing this level still raises the player's level to 2001, for which there is nothing to
    /// play.
    /// </summary>
    const int LastLevel = 2000;

    // Everything is saved before it flies, so the player may leave at any moment when no guide waits: with a finger
    // on the wheel, which judges nothing, or with a word in the air, going or walking, by the key or the button.
    // Coming straight back, the board is as saved, and the level still completes.
    [Theory]
    [InlineData("", "TAG", false, false, "... ... ....")]
    [InlineData("", "TAG", true, false, "TAG ... ....")]
    [InlineData("", "TAG", true, true, "TAG ... ....")]
    [InlineData("ART", "RAT", true, false, "ART RAT ....")]
    [InlineData("ART", "RAT", true, true, "ART RAT ....")]
    public void ThePlayerLeavesAtOnceAndComesBackToTheBoardAsSaved(
        string before,
        string word,
        bool isReleased,
        bool byButton,
        string board
    )
    {
        using var session = NewSession(Tag);
        session.InLevel(game =>
        {
            // Enter splits its text on spaces, and an empty text would still yield one empty word
            // to swipe.
            if (before != "")
                game.Enter(before);
            game.Trace(word);
            if (isReleased)
                game.Release();
            // One frame lets the game take in the input while the word is still under way.
            game.Frames(1);
            if (byButton)
                game.Tap("backButton");
            else
                game.Back();
            // The finger lifts after the page was left, so TAG is not judged and its row stays
            // empty.
            if (!isReleased)
                game.Release();
            game.WaitUntil(LetterGrove.IsHomePageOnTop, seconds: 2);

            game.OpenLevel();
            Assert.Equal(board, Board);
            // Finishing the level shows that the restored board is playable and not just drawn
            // correctly.
            game.Solve();
            game.WaitFor<UICompleteWindow>();
        });
    }

    // Back in at once, the board is laid out afresh while the word's coin letters are still on their way to the old
    // one: they land nowhere, and their coins count on the bar all the same.
    [Fact]
    public void CoinLettersStillFlyingWhenThePlayerComesBackCountOnce() =>
        Play(
            EightWords with
            {
                CoinRows = 8,
            },
            game =>
            {
                // Swipe does not wait for the landing as Enter does, so the page is left with the
                // coins in the air.
                game.Swipe("GARDEN");
                game.Back();
                game.OpenLevel();
                Assert.Equal("$$$ $$$ $$$ $$$$ $$$$ $$$$$ $$$$$ GARDEN", Board);
                // AssertCoins compares the stored and the shown count with its argument. Passing
                // the stored count checks the bar against it, and the next line fixes the sum: 200
                // and GARDEN's six letters.
                game.AssertCoins(Player.Coin.CurrentValue);
                Assert.Equal(206, Player.Coin.CurrentValue);
            }
        );

    // A hint flies under the mask, which the back key waits for too.
    [Fact]
    public void TheBackKeyWaitsForAHintToLand() =>
        Play(
            Tag,
            game =>
            {
                game.Tap("hintButton");
                // Pressed while the letter flies: the page must stay on top and the hint must land
                // on the board.
                game.Back();
                game.Settle();
                Assert.True(LetterGrove.IsGamePageOnTop());
                Assert.Equal("T.. ... ....", Board);
            }
        );

    [Fact]
    public void LeavingCutsThePraiseShortAndNothingFollowsThePlayerHome() =>
        Play(
            Tag,
            player => player.bonusWordsGuideShow = false,
            game =>
            {
                game.Enter("TAG");
                game.Swipe("GAP");
                game.WaitForText("GREAT");
                game.Back();
                // Long enough for a guide or more praise to turn up late over the home page.
                game.Wait(3);
                Assert.True(LetterGrove.IsHomePageOnTop());

                game.OpenLevel();
                game.Use("hintButton");
                Assert.Equal("TAG T.. ....", Board);
                // The guide was cut off before it opened, so the next bonus word must bring it up.
                game.Swipe("PRAT");
                game.WaitFor<UIGuidePopup>();
            }
        );

    [Fact]
    public void ALevelQuitDuringItsLastWordCompletesOnReturn()
    {
        using var session = NewSession(Tag);
        // The launch ends as soon as the last word is given, before the completion is waited for.
        session.InLevel(game => game.Solve());
        session.Launch(game =>
        {
            // The level number has not moved, so the solved board is still the current level and
            // play must finish it.
            Assert.Equal(Level, WhenHome(game));
            game.Tap("playButton");
            game.WaitFor<UICompleteWindow>();
            game.OpenLevel();
            Assert.True(game.Shows($"LEVEL {Level + 1}"));
        });
    }

    [Fact]
    public void GoingHomeAfterALevelLeavesTheCoinBarAlive() =>
        Play(
            Tag,
            game =>
            {
                game.Solve();
                // The bar is out of reach while the level ends and must answer again at home.
                Assert.False(game.CanTap("coinBar"));
                game.TapWhenReady("closeButton");
                Assert.Equal(Level + 1, WhenHome(game));
                Assert.True(game.CanTap("coinBar"));
            }
        );

    [Fact]
    public void TheLastLevelPaysOnceAndLeadsHome()
    {
        using var session = new Session()
            .AtLevel(LastLevel)
            .WithLevel(LastLevel, Tag)
            .WithPlayer(player => player.removeAds = player.vipAutoShow = true);
        // Launch hands back the body's result, so the coins can be compared after the second
        // launch.
        var coins = session.Launch(game =>
        {
            game.OpenLevel();
            game.Solve();
            game.DismissPopupsUntil(() => game.CanTap("playButton"));
            game.Tap("playButton");
            // With no level left, the play button answers with a toast and the player stays at
            // home.
            game.WaitFor<UIToast>();
            Assert.Equal(LastLevel + 1, WhenHome(game));
            return Player.Coin.CurrentValue;
        });
        // The player began with 200 coins, so a higher count shows that the level paid.
        Assert.True(coins > 200);
        session.Launch(game =>
        {
            game.TapWhenReady("playButton");
            game.WaitFor<UIToast>();
            // More than a minute passes, so that a late second payment or level change would show.
            game.Wait(61);
            Assert.Equal((LastLevel + 1, coins), (WhenHome(game), Player.Coin.CurrentValue));
        });
    }

    /// <summary>
    /// Without a jump the rating is seen at level 12 and the sale at 14; after one, at 30 and 40.
    /// Level 30 without a jump shows neither, so each belongs to its level and does not stay due
    /// above it.
    /// </summary>
    [Theory]
    [InlineData(12, false, true, false)]
    [InlineData(14, false, false, true)]
    [InlineData(30, false, false, false)]
    [InlineData(30, true, true, false)]
    [InlineData(40, true, false, true)]
    public void TheRatingAndTheSaleComeLaterAfterAJump(int level, bool jumped, bool rated, bool sale)
    {
        using var session = new Session().AtLevel(level).WithPlayer(player => player.jumpLevel = jumped);
        session.Launch(game =>
        {
            game.TapWhenReady("playButton");
            game.Wait(4);
            Assert.Equal((rated, sale), (Player.Rated, Player.RemoveAdsSaleEnable.Value));
            // A sale that has just begun has a little under 48 hours on its clock, and the range
            // allows for six minutes gone. Without a sale the value must lie outside that range.
            Assert.Equal(sale, Player.RemoveAdsSaleTimeOffset().TotalHours is > 47.9 and < 48);
        });
    }

    /// <summary>
    /// Without a jump both kinds of ad begin at level 11. After one, the banner begins at 28 and
    /// the interstitial at 37, so levels 28 and 36 have the first without the second.
    /// </summary>
    [Theory]
    [InlineData(10, false, false, false)]
    [InlineData(11, false, true, true)]
    [InlineData(27, true, false, false)]
    [InlineData(28, true, true, false)]
    [InlineData(36, true, true, false)]
    [InlineData(37, true, true, true)]
    public void AdsBeginLaterAfterAJump(int level, bool jumped, bool banner, bool interstitial)
    {
        using var session = new Session().AtLevel(level).WithPlayer(player => player.jumpLevel = jumped);
        session.InLevel(game =>
        {
            game.Wait(5);
            Assert.Equal(banner, Ads.IsBannerUp);
            game.Solve();
            // Whichever comes first tells how the level ended: a full-screen ad or the completion
            // window. The banner must be down in both cases.
            game.WaitUntil(() => Ads.IsFullScreenUp || Stage.Find<UICompleteWindow>() is not null);
            Assert.Equal((interstitial, false), (Ads.IsFullScreenUp, Ads.IsBannerUp));
        });
    }

    [Fact]
    public void AQuickLevelAfterAnInterstitialHasNone()
    {
        // Levels 10, 11 and 12 are played in a row, then 13. Level 10 is below the first level
        // with ads, 11 ends in one, and 12 follows it too quickly.
        using var session = new Session().AtLevel(10).WithLevel(12, Tag);
        session.Launch(game =>
        {
            // The calls run from left to right and each completes a level, so their order is the
            // order of the levels.
            Assert.Equal([false, true, false], [EndsInAnAd(), EndsInAnAd(), EndsInAnAd()]);
            Assert.True(EndsInAnAd(after: 30));

            // Plays the next level from the home page and tells whether an ad ended it. The
            // completion window may be left open, which the next call's dismissing clears.
            bool EndsInAnAd(double after = 0)
            {
                game.DismissPopupsUntil(() => game.CanTap("playButton"));
                game.OpenLevel();
                // The wait falls inside the level, so thirty seconds of play are enough for the
                // next interstitial.
                game.Wait(after);
                game.Solve();
                game.WaitUntil(() => Ads.IsFullScreenUp || Stage.Find<UICompleteWindow>() is not null);
                if (!Ads.IsFullScreenUp)
                    return false;
                game.WatchAd();
                return true;
            }
        });
    }

    [Fact]
    public void AnalyticsHearsHowTheLevelWasPlayed() =>
        Play(
            Tag,
            player => player.hint = 0,
            game =>
            {
                // GAP is a bonus word and GRT is in no list, which gives one bonus_word and one
                // invalid_link.
                game.Enter("GAP GRT");
                // The player has no hint item and pays in coins, yet the use is reported as a hint
                // all the same.
                game.Use("hintButton");
                game.Tap("shuffleButton");
                game.Wait(0.5);
                game.Solve();
                game.WaitFor<UICompleteWindow>();

                Assert.Equal(["new"], Analytics.Values("game_create", "state"));
                Assert.Equal(["hint"], Analytics.Values("prop_use", "prop_name"));
                Assert.Single(Analytics.Events($"game_win_{Level}"));
                var end = Assert.Single(Analytics.Events("game_end"));
                Assert.All(
                    ["hint_use", "reorder", "bonus_word", "invalid_link"],
                    count => Assert.Equal("1", end[count])
                );
                Assert.Equal(($"{Level}", "0"), (end["level"], end["firework_use"]));
            }
        );

    [Fact]
    public void ADailyPuzzleHasItsOwnTitleAndLeavesTheMainLevelAlone() =>
        Play(
            Tag,
            game =>
            {
                game.Enter("TAG");
                // Taken after TAG has landed, so that there is progress which the daily puzzle
                // could overwrite.
                var saved = Player.CurLevelJson;
                var row = LetterGrove.Instance.GetDcLevelCfg(64)!.entryList[1];
                LetterGrove.GamePage().StartDcLevel(row.Id, new(row, null, "20250305", 64, progress: 2));
                game.WaitForText("Mar 05 (2/3)");
                game.Settle();
                game.Enter(game.NextWord!);
                // Progress now reads the daily puzzle, so one found word means that TAG was not
                // carried over.
                Assert.Single(Progress.foundWords);
                Assert.Equal(saved, Player.CurLevelJson);
            }
        );

    [Fact]
    public void NothingOfTheLevelComesIntoTheBannersStrip() =>
        Play(
            Tag,
            game =>
            {
                // The canvas has its origin in the middle, so the bottom edge is at minus half the
                // height and the strip is the 100 units above it.
                var bannerTop = -Screen.Height / 2 + 100;
                var drawn = LetterGrove
                    .GamePage()
                    .Node.GetAll<Image>()
                    .Where(image => image.Sprite is not null && image.Node.Height < Screen.Height)
                    .ToList();
                // Assert.All passes on an empty list, so there must be something to check.
                Assert.NotEmpty(drawn);
                Assert.All(
                    drawn,
                    image => Assert.InRange(image.Node.ToCanvas(image.Node.Box.Min).Y, bannerTop, Screen.Height / 2)
                );
            }
        );

    /// <returns>The player's level.</returns>
    static int WhenHome(Driver game)
    {
        // Both conditions are needed before the number is read: the page on top and its button
        // free to be tapped.
        game.WaitUntil(() => game.CanTap("journeyButton") && LetterGrove.IsHomePageOnTop());
        return Player.Level.Value;
    }
}
