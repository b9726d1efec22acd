using Ferngate.Puzzle;
using static Grove.Tests.Playing;

namespace Grove.Tests;

public class PraiseTests
{
    // These levels fill the board to its lowest row.
    [Theory]
    [InlineData(10)]
    [InlineData(12)]
    public void ThePraiseCoversNoCellAndNoWheelLetterWhileItShows(int level)
    {
        using var session = new Session().AtLevel(level);
        session.InLevel(game =>
        {
            var words = Controller.CurrentActiveLevel.levelData.targetWords;
            game.Swipe(words[^1]);
            game.Swipe(words[^2]);
            game.WaitForText("GREAT");
            var banner = Controller.combo2.anim.Node;
            var frames = 0;
            for (; banner.IsLive; frames++)
            {
                var shown = Placed.All().ToLookup(placed => placed.Node);
                var praise = shown[banner].Single().ShownBox;
                var covered = Placed
                    .All()
                    .Where(placed =>
                        placed.Node.Get<UIWordBoardCell>() is not null
                        || placed.Node.GetAbove<UILetter>()?.letterText.Node == placed.Node
                    )
                    .Where(placed => !placed.ShownBox.Intersect(praise).IsEmpty)
                    .Select(placed => placed.Node.Name);
                Assert.Empty(covered);
                game.Frames(1);
            }
            Assert.InRange(frames, 60, 120);
        });
    }
}
