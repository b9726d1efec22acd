using Ferngate.Butterflies;
using Xunit.Abstractions;
using static Grove.Tests.Butterflies.Garden;

namespace Grove.Tests.Butterflies;

public class FlightTests(ITestOutputHelper output)
{
    const float OffPath = 10;

    /// <summary>How far the flyers turned from the way they moved, over so many frames.</summary>
    readonly record struct Headings(int Frames, int Joins, int Off, float Worst, int LongestOff);

    // The way each flyer moved between two frames is its path's heading, which it must face, but for a join of two
    // paths, which it may ease round for a tenth of a second.
    [Fact]
    public void ButterfliesFaceTheWayTheyFly()
    {
        using var session = new Session().WithButterflies([1, 2, 3, 4, 5, 6]);
        var headings = session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitUntil(() =>
                Stage.Find<UIButterflyScapesWindow>() is not null && Flying.Length == ScapesUnlockSceneInfo.MostInUse
            );
            game.Wait(1);
            var flyers = Stage.Find<UIButterflyScapesWindow>()!.Node.GetAll<UIButterfly>().ToList();
            var (frames, joins, off, worst) = (0, 0, 0, 0f);
            var (runs, longest) = (new int[flyers.Count], 0);
            var last = flyers.ConvertAll(flyer => flyer.Node.LocalPosition);
            for (var frame = 0; frame < 600; frame++)
            {
                game.Frames(1);
                foreach (var (index, flyer) in flyers.Index())
                {
                    var moved = flyer.Node.LocalPosition - last[index];
                    last[index] = flyer.Node.LocalPosition;
                    if (moved.Length() < 1e-3f)
                    {
                        joins++;
                        continue;
                    }
                    var way = float.RadiansToDegrees(float.Atan2(-moved.X, moved.Y));
                    var turn = Math.Abs(float.Ieee754Remainder(flyer.Node.Rotation - way, 360));
                    frames++;
                    worst = Math.Max(worst, turn);
                    runs[index] = turn > OffPath ? runs[index] + 1 : 0;
                    off += turn > OffPath ? 1 : 0;
                    longest = Math.Max(longest, runs[index]);
                }
            }
            return new Headings(frames, joins, off, worst, longest);
        });
        output.WriteLine($"{headings}");
        Assert.True(headings.Frames > 2000, $"{headings}");
        Assert.InRange(headings.LongestOff, 0, 6);
        Assert.InRange(headings.Off, 0, 6 * headings.Joins);
    }
}
