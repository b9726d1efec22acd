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

    [Fact]
    public void ThePraiseGivesWayToTheNextWordAndToItsLetters() =>
        Play(
            SevenWords,
            game =>
            {
                var banner = Controller.combo2.anim.Node;
                var preview = Controller.selectedLetters;
                var praisedFrames = 0;
                void Watch(double seconds)
                {
                    for (var frame = 0; frame < seconds * 60; frame++, game.Frames(1))
                    {
                        var shown = Placed.All().Where(placed => placed.Alpha > 0.01f).ToList();
                        if (shown.Find(placed => placed.Node == banner) is not { Node: not null } praise)
                            continue;
                        praisedFrames++;
                        var crossed = shown
                            .Where(placed =>
                                placed.Node == preview.containerCg || placed.Node.Get<UIFlyLetter>() is not null
                            )
                            .Where(placed => !placed.ShownBox.Intersect(praise.ShownBox).IsEmpty)
                            .Select(placed => placed.Node.Name);
                        Assert.Empty(crossed);
                    }
                }

                game.Swipe("AGE");
                game.Swipe("END");
                Watch(0.9);
                // Spelled while the last two are still landing, and praised in their place.
                game.Swipe("RED");
                Watch(2);
                Assert.True(praisedFrames > 0);
                Assert.Equal(3, Controller.ComboCount);

                game.Trace("DEAR");
                Assert.False(banner.IsLive);
                game.Release();
                Watch(2);
                game.Settle();
                Assert.Equal(4, Controller.ComboCount);
            }
        );
}
