/*
 * Checks what becomes of a swiped word: which row it takes, when it turns into a bonus word, and
 * when it counts as an error. A word starts at a row of its own, and if that is taken it walks on
 * through rows of its length, backward or forward as the alphabet orders it against the words
 * there. One that finds no place is kept as a bonus word. Results are read from the board text,
 * the saved progress and the player's counters, and some tests step single frames to judge the
 * shake, the sparkles or a word still in flight.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;
using SkiaSharp;
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class WordCheckTests
{
    [Fact]
    public void WordsFillWalkOverflowAndComplete() =>
        Play(
            Tag,
            game =>
            {
                game.Enter("ART");
                Assert.Equal("ART ... ....", Board);

                // ART holds the row that RAT would take first, and RAT sorts after ART, so it
                // moves on to the second row.
                game.Swipe("RAT");
                game.WaitForText("GREAT");
                Assert.Equal("ART RAT ....", Board);

                // Both rows of three letters are full and the last has four, so TAG overflows into
                // the bonus words.
                game.Enter("TAG");
                Assert.Equal(["TAG"], Progress.foundBonusWords);
                Assert.Equal(1, Player.BonusWordViewCount.Value);

                var button = Controller.bonusWordsButton._button.Node;
                var rest = button.CanvasPosition;
                // A bonus word found again shakes the button instead of being counted: the bonus
                // count stays at 1, the combo drops to 0 and one error is recorded.
                game.Swipe("TAG");
                game.Frames(2);
                Assert.NotEqual(rest, button.CanvasPosition);
                Assert.Equal(
                    (1, 0, 1),
                    (Player.BonusWordCount.CurrentValue, Controller.ComboCount, Progress.errorCount)
                );

                game.Swipe("TRAP");
                // Checked straight after the swipe: input closes with the last word, before the
                // completion window is there.
                Assert.False(game.CanSwipe);
                game.WaitFor<UICompleteWindow>();
                Assert.Equal("ART RAT TRAP", Board);
                Assert.Equal((Level + 1, 3), (Player.Level.Value, Player.Exp.CurrentValue));
            }
        );

    // Two thirds of its reach for about half of its 0.3 s: a no that shows at a glance.
    [Fact]
    public void AWordFoundAgainShakesItsRowWideAndBringsItHome() =>
        Play(
            Tag,
            game =>
            {
                game.Enter("ART");
                var row = Controller.wordBoardList.GetRowContainer(0).contentRt;
                var rest = row.AnchoredPosition;
                game.Swipe("ART");
                List<float> swings = [];
                // 24 frames are 0.4 s, longer than the shake, so the final comparison sees the row
                // at rest.
                for (var frame = 0; frame < 24; frame++, game.Frames(1))
                    swings.Add(row.AnchoredPosition.X - rest.X);

                // The reach is 15, so 10 is two thirds of it, and eight frames are about 0.13 s.
                // The list of swings is the message on failure.
                Assert.True(swings.Count(swing => Math.Abs(swing) >= 10) >= 8, string.Join(' ', swings));
                Assert.InRange(swings.Min(), -15.01f, -12);
                Assert.Equal(rest, row.AnchoredPosition);
            }
        );

    [Fact]
    public void TheSparklesOfABonusWordLeaveItsCountInTheClear() =>
        Play(
            Tag,
            game =>
            {
                game.Swipe("GAP");
                // The count shown on the button changes when the word arrives there, which is the
                // moment to start from.
                game.WaitUntil(() => Player.BonusWordViewCount.Value == 1);
                // Once the button has swelled and settled, only sparkles could change what the count looks like.
                game.Wait(0.25);
                var count = Placed
                    .All()
                    .Single(placed => placed.Node == Controller.bonusWordsButton.extraNumberText.Node.Parent)
                    .ShownBox;
                // The canvas has its origin at the centre with y upward, while the picture starts
                // at the top left with y downward. On a 720 by 1280 screen, a box with Min.X 100
                // and Max.Y -200 begins at pixel 460, 840.
                var (left, top) = ((int)(count.Min.X + Screen.Width / 2), (int)(Screen.Height / 2 - count.Max.Y));
                // Draws the whole screen and returns the pixels under the count row by row, so two
                // results can be compared one to one.
                SKColor[] Count()
                {
                    using var shot = SKBitmap.FromImage(Renderer.Snapshot((int)Screen.Width, (int)Screen.Height));
                    return
                    [
                        .. Enumerable
                            .Range(top, (int)count.Size.Y)
                            .SelectMany(y =>
                                Enumerable.Range(left, (int)count.Size.X).Select(x => shot.GetPixel(x, y))
                            ),
                    ];
                }
                List<SKColor[]> during = [];
                for (var frame = 0; frame < 40; frame++, game.Frames(1))
                    during.Add(Count());
                game.Wait(1);
                // The reference is taken last, when the sparkles have had a second to go out; each
                // earlier picture must match it exactly.
                var after = Count();
                Assert.All(during, seen => Assert.Equal(after, seen));
            }
        );

    /// <summary>
    /// TAR takes the second row; TAP, which sorts before it, steps back into the free first one.
    /// When TAP is there first, TAR must go forward, meets the row of four letters and becomes a
    /// bonus word. TAP after ART and TAR belongs between two adjacent rows, so it has no place
    /// either.
    /// </summary>
    [Theory]
    [InlineData("TAR TAP", "TAP TAR ....", "", 0)] // backward into a free row
    [InlineData("TAP TAR", "... TAP ....", "TAR", 0)] // forward into another length
    [InlineData("RAT ART", "RAT ... ....", "ART", 0)] // off the top
    [InlineData("PART TRAP", "... ... PART", "TRAP", 0)] // off the bottom
    [InlineData("ART TAR TAP", "ART TAR ....", "TAP", 0)] // between two neighbours
    [InlineData("ART RAT RAT ART", "ART RAT ....", "", 2)] // already there, walked or not
    [InlineData("GAP T GRT", "... ... ....", "GAP", 2)]
    public void EachWordEndsWhereTheAlphabetPutsIt(string words, string board, string bonus, int errors) =>
        Play(
            Tag,
            game =>
            {
                game.Enter(words);
                Assert.Equal(
                    (board, bonus, errors),
                    (Board, string.Join(' ', Progress.foundBonusWords), Progress.errorCount)
                );
            }
        );

    [Fact]
    public void ARevealedLetterKeepsItsRowForTheTarget() =>
        Play(
            Tag,
            game =>
            {
                game.Use("hintButton");
                // The revealed T holds the first row for TAG. RAT therefore becomes a bonus word
                // although the row is not full, and TAP still takes the second.
                game.Enter("RAT TAP TAG");
                Assert.Equal("TAG TAP ....", Board);
                Assert.Equal(["RAT"], Progress.foundBonusWords);
            }
        );

    [Fact]
    public void OnlyAWordShorterThanEveryRowGetsTheToast() =>
        Play(
            new("GARDEN", "GRADE GRAND"),
            game =>
            {
                // Both rows have five letters. Neither AN with two nor GARDEN with six leaves a
                // toast on the stage, while DEAR with four raises one.
                game.Enter("AN GARDEN");
                game.Wait(0.3);
                Assert.Null(Stage.Find<UIToast>());
                game.Swipe("DEAR");
                game.WaitForText("No 4 letters word in this level.");
            }
        );

    // A word on its way to its own row holds the hints back; one that walks on to the next free row does not.
    [Theory]
    [InlineData(null, "TAG", "TAG ... ....", 1)]
    [InlineData("ART", "RAT", "ART RAT P...", 0)]
    public void AHintWaitsForAWordInItsRowButNotForOneThatWalksOn(
        string? before,
        string word,
        string board,
        int hintsLeft
    ) =>
        Play(
            Tag,
            game =>
            {
                if (before is not null)
                    game.Enter(before);
                game.Swipe(word);
                // Pressed while the word is in flight. TAG is bound for its own row, so the hint
                // is refused and kept; RAT is walking past ART to the second row, so the hint is
                // spent on the P of the third.
                game.Use("hintButton");
                game.Settle();
                Assert.Equal((board, hintsLeft), (Board, Player.Hint.CurrentValue));
            }
        );

    [Fact]
    public void AFilledRowIsNotRecordedAgain() =>
        Play(
            Tag,
            game =>
            {
                game.Enter("ART");
                // The row is full, so the call returns false and TAG must leave no trace in the
                // saved words. Solving the level afterwards shows that it can still be finished.
                Assert.False(Controller.OnFoundWord(Controller.CurrentActiveLevel, "TAG", 0));
                Assert.Equal(["ART"], Progress.dictWords);
                game.Solve();
                game.WaitFor<UICompleteWindow>();
            }
        );

    [Fact]
    public void WordsSwipedInARushAllLandAndPayOnce() =>
        Play(
            EightWords with
            {
                CoinRows = 8,
            },
            game =>
            {
                game.Solve();
                game.WaitFor<UICompleteWindow>();
                Assert.Equal(EightWords.Targets, Board);
                Assert.Equal(Level + 1, Player.Level.Value);
                // Every row carries coins here, so a row that paid twice in the rush would lift
                // the sum above 233.
                game.AssertCoins(200 + 33);
            }
        );
}
