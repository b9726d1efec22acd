/*
 * Checks the letter offered for watching a video, and the free coins given for one. Most tests let
 * a minute pass so that the controller offers the next hint cell, shown as ? on the board, then
 * tap it and let the video play, fail or be overtaken by another move. The faults set on the ads
 * decide whether a video can be had. The expected boards and purses show that a reward arrives
 * once, and only for a cell that still needs it.
 */
using Ferngate.Shell;
using Grove.Platform;
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class VideoLetterTests
{
    /// <summary>
    /// Asks the controller anew on each read, so it names the cell that is next at that moment. A
    /// test that needs the same cell after it has filled must keep it beforehand.
    /// </summary>
    static Node OfferedCell => Controller.FindHintCell()!.cell.Rt;

    [Fact]
    public void AMinuteWithoutAWordOffersTheNextLetter() =>
        Play(
            Tag,
            game =>
            {
                game.Wait(50);
                game.Enter("TAG");
                game.Wait(55);
                // TAG restarted the minute, or the offer would have come long before these 55 s
                // were over. GAP fills no row and does not restart it, so the offer stands 3 s
                // later instead of a minute later.
                game.Enter("GAP");
                Assert.Equal("TAG ... ....", Board);
                game.Wait(3);
                Assert.Equal("TAG ?.. ....", Board);
            }
        );

    [Fact]
    public void AVideoBuysTheLetterAndHintsWaitForItsFlight() =>
        Play(
            Tag with
            {
                CoinRows = 3,
            },
            game =>
            {
                game.Wait(61);
                var cell = Controller.FindHintCell()!.cell;
                game.Tap(OfferedCell);
                game.WatchAd();
                // The tile stands ready, with its coin back, for the letter on its way.
                Assert.Equal(
                    (1f, true, false, ""),
                    (cell.letterBackground.Node.Alpha, cell.coinRt.Active, cell.hintRt.Active, cell.Letter)
                );
                // Pressed while the bought letter is in flight: the hint is neither spent nor
                // counted, and only the T appears.
                game.Use("hintButton");
                Assert.Equal(("T$$ $$$ $$$$", 1, 0), (Board, Player.Hint.CurrentValue, Progress.hintUseCount));
                // The 200 coins at the start and the one that lay on the T's cell.
                game.AssertCoins(201);
                // The next offer goes to the first cell of the second row, not to the second
                // letter of the row that already has one.
                game.Wait(60);
                Assert.Equal("T$$ ?$$ $$$$", Board);
            }
        );

    [Fact]
    public void AVideoLetterCanCompleteTheLevel() =>
        Play(
            new("CAT", "AT CAT"),
            game =>
            {
                game.Enter("CAT");
                // The hint gives the A of AT, which leaves its T as the last empty cell of the
                // level for the video to fill.
                game.Use("hintButton");
                game.Wait(61);
                game.Tap(OfferedCell);
                game.WatchAd();
                game.WaitFor<UICompleteWindow>();
                Assert.Equal("AT CAT", Board);
            }
        );

    [Fact]
    public void ARowFilledDuringTheVideoIsLeftAlone() =>
        Play(
            Tag,
            game =>
            {
                game.Wait(61);
                game.Tap(OfferedCell);
                // Records the word directly, since no swipe can be made under the video. This puts
                // no letters on the board, so a T there could only have come from the video.
                Controller.OnFoundWord(Controller.CurrentActiveLevel, "ART", 0);
                game.WatchAd();
                game.Settle();
                Assert.Empty(Progress.hintDatas[0].indexs);
                Assert.DoesNotContain("T", Board);
            }
        );

    [Fact]
    public void AFailedVideoLeavesTheOffer() =>
        Play(
            Tag,
            game =>
            {
                game.Wait(61);
                Ads.Faults = AdFaults.DisplayFailure;
                game.Tap(OfferedCell);
                game.WaitForText("Video loading failed.\nPlease try again later.");
                Assert.Equal("?.. ... ....", Board);
            }
        );

    [Fact]
    public void FreeCoinsWaitForFillAndForTheEndOfTheVideo()
    {
        using var session = NewSession(Tag);
        session.Launch(game =>
        {
            Ads.Faults = AdFaults.NoFill;
            game.OpenLevel();
            game.Tap("x30");
            game.WaitForText("Video loading failed.\nPlease try again later.");
            game.AssertCoins(200);

            Ads.Faults = AdFaults.None;
            game.Wait(10);
            game.Tap("x30");
            game.Wait(1);
            // The video is still open while the game is away for a minute. Time passing must not
            // pay; the 30 coins come after it has been watched and collected.
            game.Minimise();
            game.Wait(60);
            game.Restore();
            game.AssertCoins(200);

            game.WatchAd();
            game.TapWhenReady("collectButton");
            game.Settle();
            game.AssertCoins(230);
            Assert.Equal(["ask", "show", "success"], Analytics.Values("reward_ad", "source").TakeLast(3));
        });
    }

    [Theory]
    [InlineData(true, "ART ... ....")]
    [InlineData(false, "T.. ... ....")]
    public void AnOfferIsWithdrawnWhenItsCellFills(bool byWord, string board) =>
        Play(
            Tag,
            game =>
            {
                game.Wait(61);
                // Kept before the cell fills, as a later search would find another one.
                var cell = Controller.FindHintCell()!.cell;
                if (byWord)
                    game.Enter("ART");
                else
                    game.Use("hintButton");

                Assert.False(cell.button.Interactable);
                // Taps the bare position, because the button no longer responds. The board must
                // still accept swipes and look the same afterwards.
                game.TapAt(cell.Rt.CanvasPosition);
                game.Wait(1);
                Assert.True(game.CanSwipe);
                Assert.Equal(board, Board);
            }
        );
}
