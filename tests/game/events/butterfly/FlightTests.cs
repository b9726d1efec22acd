using Ferngate.Butterflies;
using Xunit.Abstractions;
using static Grove.Tests.Butterflies.Garden;

namespace Grove.Tests.Butterflies;

public class FlightTests(ITestOutputHelper output)
{
    const float OffPath = 10;

    /// <summary>How far the flyers turned from the way they moved, over so many frames.</summary>
    readonly record struct Headings(int Frames, int Joins, int Off, float Worst, int LongestOff);

    // The way each flyer moved between two frames is its path's heading, which it must face, but for the step that
    // follows a join of two paths.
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

    // A flyer's move over a frame is the chord of its curve, which is the curve's heading half a frame before, so it
    // faces within a degree of the way it moved; its picture is turned over while it flies to the right. A path ends
    // on the first frame past its end, where the next one starts from the end: three frames of a quadratic curve tell
    // where that start was, and the flyer stood up to a frame's flight beyond it.
    [Fact]
    public void ButterfliesTurnAtOnceAtAJoinFromJustPastItsEnd()
    {
        using var session = new Session().WithButterflies([1, 2, 3, 4, 5, 6]);
        session.Launch(game =>
        {
            game.EnterGarden();
            game.WaitUntil(() =>
                Stage.Find<UIButterflyScapesWindow>() is not null && Flying.Length == ScapesUnlockSceneInfo.MostInUse
            );
            game.Wait(1);
            var flyers = Stage.Find<UIButterflyScapesWindow>()!.Node.GetAll<UIButterfly>().ToList();
            var tracks = flyers.ConvertAll(_ => new List<(Vector2 At, float Rotation, float ScaleX)>());
            for (var frame = 0; frame < 1800; frame++)
            {
                game.Frames(1);
                foreach (var (index, flyer) in flyers.Index())
                    tracks[index].Add((flyer.Node.LocalPosition, flyer.Node.Rotation, flyer.Node.Scale.X));
            }

            var (steps, joins, overruns) = (0, 0, 0);
            foreach (var track in tracks)
                for (var i = 2; i + 3 < track.Count; i++)
                {
                    var moved = track[i].At - track[i - 1].At;
                    var before = track[i - 1].At - track[i - 2].At;
                    if (moved == Vector2.Zero)
                    {
                        joins++;
                        var start = 3 * track[i + 1].At - 3 * track[i + 2].At + track[i + 3].At;
                        var past = track[i].At - start;
                        var along = Vector2.Dot(past, Vector2.Normalize(before));
                        Assert.InRange(along, -1e-3f, before.Length() * 1.1f);
                        Assert.InRange((past - along * Vector2.Normalize(before)).Length(), 0, 2e-3f);
                        overruns += along > 1e-3f ? 1 : 0;
                        continue;
                    }
                    if (before == Vector2.Zero || moved.Length() < 1e-3f)
                        continue;
                    steps++;
                    var way = float.RadiansToDegrees(float.Atan2(-moved.X, moved.Y));
                    Assert.InRange(Math.Abs(float.Ieee754Remainder(track[i].Rotation - way, 360)), 0, 1);
                    if (Math.Abs(moved.X) > 1e-3f)
                        Assert.Equal(moved.X > 0 ? -0.3f : 0.3f, track[i].ScaleX);
                }
            Assert.True(steps > 3000 && joins > 10 && overruns > joins / 2, $"{(steps, joins, overruns)}");
        });
    }
}
