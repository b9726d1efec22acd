/*
 * Drives the letter wheel by simulated touch and checks the words, line and bubble that come out
 * of it. Each test builds its views with Showing for a level of given letters, turns a letter into
 * a screen point with PlaceOf, and then presses, moves or drags there. Finished words collect in
 * views.Words, while the wheel's own state is read directly. No session data is carried from one
 * test to the next.
 */
using Ferngate.Look;
using Ferngate.Puzzle;
using static Grove.Tests.Puzzle.LevelViews;

namespace Grove.Tests.Puzzle;

public class WheelTests
{
    const string Letters = "ABCDEFG";

    [Fact]
    public void ASwipeSpellsItsLettersOnceEachAndGoingBackTakesTheLastAway() =>
        NoPages.Play(game =>
        {
            var views = Showing(game, Level(Letters));
            // Going back to the letter before the last removes the last, so ADGD gives AD and
            // ADGDB gives ADB. In ADGBD the letter before B is G, so the used D is ignored and
            // ADGB stays.
            string[] paths = ["ACEG", "ADGD", "ADGDB", "ADGBD", "F"];
            foreach (var path in paths)
                game.Drag([.. path.Select(views.PlaceOf)]);
            game.TapAt(views.Wheel.Rt.CanvasPosition);

            Assert.Equal(["ACEG", "AD", "ADB", "ADGB", "F"], views.Words);
            Assert.Empty(views.Wheel.uiLine.LinePoints);
        });

    [Fact]
    public void TheBubbleIsReadiedAtTheSizeItTakesForEveryLetterTheFingerMayTakeNext() =>
        NoPages.Play(game =>
        {
            var views = Showing(game, Level("WIDE"));
            Assert.Equal(["W", "I", "D", "E"], views.Wheel.NextChains);
            game.Press(views.PlaceOf('W'));
            game.MoveTo(views.PlaceOf('I'));
            Assert.Equal(["WID", "WIE"], views.Wheel.NextChains);

            var bubble = LevelColors.GetSelectWordSprite(1);
            // The size is measured before the word is spelled, then compared with the size the
            // bubble really takes. Ten Ms cover a word wider than the level's own.
            foreach (var spelling in (string[])["W", "WID", "WIDE", "MMMMMMMMMM"])
            {
                var readied = game.Await(views.Preview.PrepareAhead(spelling, bubble));
                views.Spell(spelling);
                Assert.Equal(readied, views.Preview.containerCg.Size);
            }
        });

    [Fact]
    public void AFlickFromTheRimOfTheDishPicksWhatItCrossedInThatOrderAndAtOnce() =>
        NoPages.Play(game =>
        {
            var views = Showing(game, Level("ABCD"));
            var (bottom, top) = (views.PlaceOf('C'), views.PlaceOf('A'));

            game.Press(bottom - new Vector2(0, 70));
            // One move jumps the whole dish, so the letters must be found along the path, not just
            // at its end points.
            game.MoveTo(top + new Vector2(0, 70));

            Assert.True(game.Shows("CA"));
            Assert.Equal(3, views.Wheel.uiLine.LinePoints.Count);
        });

    [Theory]
    [InlineData("ABC")]
    [InlineData("ABCD")]
    [InlineData("ABCDE")]
    [InlineData("ABCDEF")]
    [InlineData("ABCDEFG")]
    public void NoTwoLettersShareThePlaceThatPicksThem(string letters) =>
        NoPages.Play(game =>
        {
            var views = Showing(game, Level(letters));
            var places = letters.Select(letter => views.Wheel.Rt.ToLocal(views.PlaceOf(letter))).ToList();
            // Every pair is measured once. Above twice the threshold, two picking circles cannot
            // overlap.
            var nearest = places.SelectMany((a, i) => places.Skip(i + 1).Select(b => Vector2.Distance(a, b))).Min();
            Assert.True(nearest > 2 * views.Wheel.selectThreshold, $"Neighbours {nearest} apart.");
        });

    [Fact]
    public void AShuffleAlwaysMovesTheFirstLetterAndNeverRunsTogetherWithASwipe() =>
        NoPages.Play(game =>
        {
            var views = Showing(game, Level("ABC"));
            for (var i = 0; i < 20; i++)
            {
                var before = views.PlaceOf('A');
                views.Wheel.OnShuffle();
                // This tap lands while the letters are moving; Words staying empty shows it picked
                // nothing.
                game.TapAt(before);
                game.Wait(0.4);
                Assert.True(Vector2.Distance(before, views.PlaceOf('A')) > 100);
            }
            Assert.Empty(views.Words);

            var held = views.PlaceOf('A');
            game.Press(held);
            // The finger is still down here, so the shuffle must leave the letters in place.
            views.Wheel.OnShuffle();
            game.Wait(0.4);
            Assert.Equal(held, views.PlaceOf('A'));
        });

    [Fact]
    public void ALevelSetUpDuringASwipeOrAShuffleStartsClean() =>
        NoPages.Play(game =>
        {
            var views = Showing(game, Level(Letters));
            var opening = Letters.Select(views.PlaceOf).ToList();

            views.Wheel.OnShuffle();
            game.Frames(5);
            views.Wheel.Setup(Level(Letters));
            game.Wait(0.5);
            Assert.Equal(opening, Letters.Select(views.PlaceOf));

            game.Press(opening[0]);
            // The new setup drops the held swipe, so the move and release that follow spell
            // nothing.
            views.Wheel.Setup(Level(Letters));
            game.MoveTo(opening[1]);
            game.Release();
            Assert.Equal(opening, Letters.Select(views.PlaceOf));
            Assert.Empty(views.Words);
        });
}
