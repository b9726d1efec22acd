/*
 * Plays a first level with the letters ATC and the words AT, ACT and CAT, and watches the guide
 * page teach the first two. PlayFirstLevel opens the session, WaitForStep waits for the sentence
 * naming a word and returns the page, and AssertVisits follows the page's hand across the letter
 * wheel. The steps come in order, so a test has to swipe AT before it can wait for ACT.
 */
using Ferngate.Look;
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Tests.Shell;

public class TutorialTests
{
    [Fact]
    public void TheHandSlidesOverTheFirstWordUntilThatWordIsSwiped() =>
        PlayFirstLevel(game =>
        {
            var hand = WaitForStep(game, "AT").handRt;
            AssertVisits(game, hand, "ATAT");
            Assert.False(game.CanTap("backButton"));
            game.Back();

            game.WaitUntil(() => hand.Alpha == 1);
            // CAT is not the word being taught: the trace hides the hand where it stands, and the
            // release brings it back at A, the first letter of AT.
            game.Trace("CAT");
            var stoppedAt = hand.Position;
            game.Wait(1);
            Assert.Equal((0, stoppedAt), (hand.Alpha, hand.Position));

            game.Release();
            game.WaitUntil(() => hand.Alpha > 0, seconds: 0.3);
            Assert.True(IsAt(hand, 'A'));

            game.Swipe("AT");
            game.WaitUntil(() => hand.IsDestroyed, seconds: 1);
        });

    [Fact]
    public void TheHandWalksTheSecondWordUntilTheWheelIsTouchedAndThatSwipeCounts() =>
        PlayFirstLevel(game =>
        {
            WaitForStep(game, "AT");
            game.Swipe("AT");
            var page = WaitForStep(game, "ACT");
            var hand = page.handRt;
            var rows = Stage.Find<GameController>()!.wordBoardList;
            // The word just found stays bright beside the one being taught; the last row waits in the dark.
            Assert.Equal(
                [rows.GetRowContainer(1).Node.SortingOrder, null],
                [rows.GetRowContainer(0).Node.SortingOrder, rows.GetRowContainer(2).Node.SortingOrder]
            );
            var shown = Placed.All();
            var card = shown.Single(placed => placed.Node == page.toastCanvas).ShownBox;
            Assert.All(
                shown.Where(placed => placed.Node.Get<UIWordBoardCell>() is not null),
                cell => Assert.True(cell.ShownBox.Intersect(card).IsEmpty)
            );
            AssertVisits(game, hand, "ACTAC");

            // Here the touch alone ends the hand, even for a word other than ACT, and the release
            // still fills row 2, where CAT belongs.
            game.Trace("CAT");
            game.WaitUntil(() => hand.IsDestroyed, seconds: 1);
            game.Release();

            Assert.True(Stage.Find<GameController>()!.CurrentActiveLevel.IsRowFilled(2));
            Assert.All(LetterGrove.GamePage().Node.SelfAndDescendants(), node => Assert.Null(node.SortingOrder));
        });

    // Between the steps only the light moves: the dimming holds, and the word just found stays lit as it lands.
    [Fact]
    public void TheDimmingStaysDownFromTheFirstStepToTheLast() =>
        PlayFirstLevel(game =>
        {
            WaitForStep(game, "AT");
            game.WaitUntil(() => Dimming() == 1);
            var firstRow = Stage.Find<GameController>()!.wordBoardList.GetRowContainer(0).Node;
            game.Swipe("AT");
            List<(float Dimming, bool IsLit)> frames = [];
            // The condition doubles as a sampler: each check records the dimming and the light on
            // the first row, so a brief flicker between the steps would be caught.
            game.WaitUntil(() =>
            {
                frames.Add((Dimming(), firstRow.SortingOrder is not null));
                return game.Shows("Swipe and connect the word ACT.") && Dimming() == 1;
            });
            Assert.All(frames, frame => Assert.Equal((1, true), frame));

            game.Swipe("ACT");
            game.WaitUntil(() => Dimming() == 0, seconds: 1);
        });

    /// <summary>
    /// Gives the strongest alpha among the dusk images that cover the whole screen, or 0 when there
    /// is none, as Max would throw on an empty sequence.
    /// </summary>
    static float Dimming() =>
        Placed
            .All()
            .Where(placed => placed.Node.Get<Image>()?.Sprite == GradientSprite.Dusk)
            .Where(placed => placed.ShownBox.Size == Screen.Size)
            .Select(placed => placed.Alpha)
            .DefaultIfEmpty(0)
            .Max();

    static void PlayFirstLevel(Action<Driver> body)
    {
        using var session = new Session().WithLevel(1, new("ATC", "AT ACT CAT"));
        session.Launch(body);
    }

    static UIPlayerGuidePage WaitForStep(Driver game, string word)
    {
        game.WaitUntil(() => game.Shows($"Swipe and connect the word {word}."));
        return Stage.Find<UIPlayerGuidePage>()!;
    }

    /// <summary>
    /// Letters must be reached in the given order, each within 1.5 seconds of the last; a string
    /// such as ATAT shows that the slide starts over.
    /// </summary>
    static void AssertVisits(Driver game, Node hand, string letters)
    {
        foreach (var letter in letters)
            game.WaitUntil(() => hand.Alpha > 0 && IsAt(hand, letter), seconds: 1.5, $"the hand at {letter}");
    }

    static bool IsAt(Node hand, char letter) =>
        Vector2.Distance(hand.Position, Stage.Find<WordWheel>()!.GetLetterRt($"{letter}")!.Position) < 0.1f;
}
