/*
 * Checks the animations around a word: its letters flying from the bubble to the board, the
 * bubble's own reaction, the praise banners and the rocket. The views stand on a stage without a
 * controller, so the tests call Spell and the verdicts themselves, in that order, because the
 * flight takes its letters from the bubble. The returned tasks tell when an effect counts as done,
 * which may be before its last movement ends, so several tests wait on and look again.
 */
using Ferngate.Puzzle;
using static Grove.Tests.Puzzle.LevelViews;

namespace Grove.Tests.Puzzle;

public class EffectTests
{
    [Fact]
    public void AFoundWordFillsItsRowFromTheLeftAndFreesTheCocoonOnIt() =>
        NoPages.Play(game =>
        {
            var level = Level("TAG", "TAG");
            level.levelSaveData.cocoonLetterPoses.Add(2);
            var views = Showing(game, level);
            var cells = views.Board.GetWordCells(0)!;

            views.Spell("TAG");
            var flight = views.Preview.SetCorrect("TAG", cells);
            // Stops at the first landing, when the T is in and the cocoon on the last cell is
            // still closed.
            game.WaitUntil(() => cells[0].Fill);
            Assert.Equal("T.@", views.Row(0));
            game.Await(flight);
            Assert.Equal("TAG", views.Row(0));
            Assert.True(cells[2].cocoonCollectAnim.IsPlaying);

            game.Wait(1);
            Assert.False(game.Shows("TAG"));
            // Landed letters must leave the flight layer, or they would pile up over the board.
            Assert.Empty(views.Flights.Children);
        });

    [Fact]
    public void AWordIsInPlaceWhenItsLastLetterLandsThoughAnEarlierOneIsStillOnItsWay() =>
        NoPages.Play(game =>
        {
            var views = Showing(game, Level("TAGS", "AT", "AS", "TA", "TAG", "SAG", "TAGS"));
            // The first letter flies to the top row, far above the bubble; the second to the bottom one, close by.
            var (far, near) = (views.Board.GetWordCells(0)![0], views.Board.GetWordCells(5)![1]);

            views.Spell("AT");
            var flight = views.Preview.SetCorrect("AT", [far, near]);
            game.Await(flight);
            // The task completes with the last letter, so a caller that awaits it cannot count on
            // the earlier cells being filled.
            Assert.Equal((false, "T"), (far.Fill, near.Letter));
            game.Wait(1);
            Assert.Equal("A", far.Letter);
            Assert.Empty(views.Flights.Children);
        });

    [Theory]
    [InlineData("correct")]
    [InlineData("bonus")]
    [InlineData("wrong")]
    public void TheVerdictOnAWordLeavesTheNextOneInTheBubble(string verdict) =>
        NoPages.Play(game =>
        {
            var views = Showing(game, Level("TAG", "TAG"));
            var bubble = views.Preview.containerCg;
            views.Spell("TAG");
            if (verdict == "correct")
                views.Preview.SetCorrect("TAG", views.Board.GetWordCells(0)!).Forget();
            else if (verdict == "bonus")
                views.Preview.SetBonusWord("TAG", views.Wheel.Rt).Forget();
            else
                views.Preview.SetWrong();

            // The verdict is still playing when the next word is spelled. Its remaining steps must
            // neither clear the new letters nor leave the bubble moved or scaled.
            game.Frames(8);
            views.Spell("GA");
            game.Wait(2);

            Assert.True(game.Shows("GA"));
            Assert.Equal((Vector2.Zero, Vector2.One), (bubble.LocalPosition, bubble.Scale));
            Assert.Equal(verdict == "correct" ? "TAG" : "...", views.Row(0));

            // The new word gets a verdict of its own and has to vanish as usual.
            views.Preview.SetWrong();
            game.Wait(0.4);
            Assert.False(game.Shows("GA"));
        });

    [Fact]
    public void PraiseBeginsAtTwoInARowAndOnlyThePlainBannerStaysForItsNewestWord() =>
        NoPages.Play(game =>
        {
            Stage.Root.Add(UICombo2.Build(out var banner), UICombo.Build(out var plain));
            // A single word earns no praise, so Show finishes at once.
            Assert.True(banner.Show(1).IsCompleted && plain.Show(1).IsCompleted);

            // The show has already begun when its task is passed in, so the seconds run from that
            // call. Returns all texts on the stage, and an empty result means that no banner is
            // left.
            string[] ShownAfter(double seconds, Task? showing = null)
            {
                showing?.Forget();
                game.Wait(seconds);
                return [.. game.Texts.Select(shown => shown.Text)];
            }
            Assert.Equal(["GREAT"], ShownAfter(1, banner.Show(2)));
            // 1.4 s after GREAT the new word stands; 0.2 s later the banner is gone, since its
            // time runs from the first praise.
            Assert.Equal(["UNBELIEVABLE"], ShownAfter(0.4, banner.Show(9)));
            Assert.Empty(ShownAfter(0.2));

            Assert.Equal(["FANTASTIC"], ShownAfter(0.6, plain.Show(3)));
            // 1.2 s after the first word this banner still stands, though 0.9 s are enough to end
            // it after the last: each new word restarts its time.
            Assert.Equal(["AMAZING"], ShownAfter(0.6, plain.Show(4)));
            Assert.Empty(ShownAfter(0.3));
        });

    [Fact]
    public void TheRocketReportsItsArrivalAndGoesOutAfterItsBurst() =>
        NoPages.Play(game =>
        {
            var (start, end) = (new Node().At(280, -320), new Node().At(0, 260));
            Stage.Root.Add(start, end, UIFireworks.Build(start, end, out var fireworks));
            List<Vector2> bursts = [];

            var show = fireworks.Play(() => bursts.Add(fireworks.Rt.Position));
            game.Wait(1.5);
            // One entry at the end point shows that the callback ran once, on arrival. The task is
            // still open then, because the burst follows.
            Assert.Equal([end.Position], bursts);
            Assert.False(show.IsCompleted);
            game.Await(show, seconds: 0.6);
            Assert.False(fireworks.Rt.Active);
        });
}
