/*
 * Checks what a hint costs, which letters it opens and what comes with it: coin letters, cocoons,
 * and the frame that points out the last free row after a pause. Items are spent before coins, and
 * each test sets the player's stock first so that one known payment is made. Use lets a hint land
 * before the next step, while a bare tap is for a hint that ends the level or cannot be paid.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class HintTests
{
    [Fact]
    public void TheItemGoesFirstThenCoinsAndTheBoardSurvivesARestart()
    {
        using var session = NewSession(Tag);
        session.InLevel(game =>
        {
            // The first hint uses the item and leaves 200 coins; the next two cost 80 each, giving
            // 120 and 40. Each opens the first letter of the next row.
            foreach (var (coins, board) in new[] { (200, "T.. ... ...."), (120, "T.. T.. ...."), (40, "T.. T.. P...") })
            {
                game.Use("hintButton");
                game.AssertCoins(coins);
                Assert.Equal(board, Board);
                Assert.True(game.Shows("80"));
            }
            Assert.Equal("", Unlike);
            game.Enter("TAP");
        });
        session.InLevel(game =>
        {
            Assert.Equal(("T.. TAP P...", ""), (Board, Unlike));
            Assert.Equal((0, 3), (Player.Hint.CurrentValue, Progress.hintUseCount));
            // Forty coins do not cover the price of 80, so neither the coins nor the board may
            // change.
            game.Tap("hintButton");
            game.AssertCoins(40);
            Assert.Equal("T.. TAP P...", Board);
        });
    }

    [Fact]
    public void AVipPaysHalf() =>
        Play(
            Tag,
            player => (player.coin, player.hint, player.multHint) = (160, 0, 0),
            game =>
            {
                // The status changes with the level already open, so the prices on the buttons
                // must follow at once. The two hints, 40 and 120, use up the 160 coins.
                Player.Vip.Value = true;
                Assert.True(game.Shows("40") && game.Shows("120"));
                game.Use("hintButton");
                game.Use("hintMultiButton");
                game.AssertCoins(0);
            }
        );

    [Fact]
    public void AMultiHintRevealsFiveFromTheLeftAndThenWhatIsLeft() =>
        Play(
            Tag,
            player => player.multHint = 2,
            game =>
            {
                game.Use("hintMultiButton");
                // The three first letters open, then two of the three second letters, which are
                // all A. The pattern allows an A in each row and the count of five settles how
                // many.
                Assert.Matches(@"^T[A.]\. T[A.]\. P[A.]\.\.$", Board);
                Assert.Equal((5, ""), (Board.Count(char.IsLetter), Unlike));

                game.Enter("TAG");
                // TAR and PART have three or four letters left, fewer than five, so this hint
                // completes the level.
                game.Tap("hintMultiButton");
                game.WaitFor<UICompleteWindow>();
                Assert.Equal(("TAG TAR PART", ""), (Board, Unlike));
            }
        );

    [Fact]
    public void TheLastHintKeepsTheMaskAndNoFurtherClickIsCharged() =>
        Play(
            new("CAT", "AT CAT"),
            player => player.hint = 5,
            game =>
            {
                game.Enter("CAT");
                game.Use("hintButton");
                var button = Controller.hintButton.Rt.CanvasPosition;
                game.Tap("hintButton");
                // Taps go to the button's place until the window opens, with the mask up
                // throughout. Two hints were used of five, so three must remain.
                while (Stage.Find<UICompleteWindow>() is null)
                {
                    Assert.True(Controller.maskRt.Active);
                    game.TapAt(button);
                }
                Assert.Equal(3, Player.Hint.CurrentValue);
            }
        );

    [Fact]
    public void EachCoinLetterPaysOnceAndTheBarKeepsCountWhileTheyFly() =>
        Play(
            new("CAT", "ACT CAT") { CoinRows = 2 },
            player => (player.coin, player.hint) = (500, 0),
            game =>
            {
                for (var hints = 0; hints < 5; hints++)
                    game.Use("hintButton");
                Assert.Equal("ACT CA$", Board);
                // Five hints cost 400 and open five coin letters: 500 - 400 + 5 = 105. The swipe
                // then pays for the last T alone, giving 106, as opened letters do not pay twice.
                game.AssertCoins(500 - 5 * 80 + 5);
                game.Swipe("CAT");
                game.WaitFor<UICompleteWindow>();
                game.AssertCoins(500 - 5 * 80 + 6);
            }
        );

    [Fact]
    public void CocoonsAreCollectedByWordsAndByHints() =>
        Play(
            new("CAT", "AT CAT"),
            player => player.hint = 9,
            game =>
            {
                game.Enter("AT");
                Controller.PlaceCocoons();
                // The cocoon lies on the second or third letter of CAT, not on the first.
                Assert.Matches(@"^AT \.(@\.|\.@)$", Board);
                game.Use("hintButton");
                game.Use("hintButton");
                // The two hints open C and A. A cocoon on A is collected by the second hint, and
                // one on T by this word; either way one is counted and none is left.
                game.Swipe("CAT");
                Assert.Equal((1, 0), (Progress.cocoonCollectCount, Progress.cocoonLetterPoses.Count));
            }
        );

    [Fact]
    public void TheLastFreeRowIsFramedAfterFourSeconds() =>
        Play(
            Tag,
            game =>
            {
                game.Enter("TAG");
                // Two rows are still free, so these six seconds must not count towards the pause
                // before the frame.
                game.Wait(6);
                game.Enter("PART");
                // The pause is timed from PART: after 2.9 seconds there is no frame, and after 4.1
                // the row of TAR has one.
                game.Wait(2.9);
                Assert.Empty(FramedRows);
                game.Wait(1.2);
                Assert.Equal([1], FramedRows);
            }
        );

    [Fact]
    public void NoRowIsFramedOnAnEarlyLevel()
    {
        // The same words and the same wait as on level 7, so the level number alone makes the
        // difference.
        using var session = new Session().AtLevel(5).WithLevel(5, Tag);
        session.InLevel(game =>
        {
            game.Enter("TAG PART");
            game.Wait(6);
            Assert.Empty(FramedRows);
        });
    }

    [Fact]
    public void TheBoardHintThatFiresWhileTheLastWordFliesDoesNothing() =>
        Play(
            Tag,
            game =>
            {
                game.Enter("TAG PART");
                // Stops short of the four seconds, so that they run out while TAR is on its way to
                // the last row.
                game.Wait(2.7);
                game.Swipe("TAR");
                game.WaitFor<UICompleteWindow>();
                Assert.Empty(FramedRows);
            }
        );
}
