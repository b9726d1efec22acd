/*
 * Checks the geometry behind drawn lines: the triangles of a thick stroke, the cubic spline, and
 * the line component that smooths its points with it. Expected values come from formulas worked
 * out by hand, so the tests do not depend on how the code reaches them.
 */
using Ferngate.Puzzle;
using Game.Spline;

namespace Grove.Tests.Puzzle;

public class LineTests
{
    [Theory]
    [InlineData(200, 0, 4 + 2 * 32, 0)]
    [InlineData(100, 100, 4 + 3 * 32, 90)]
    [InlineData(100, -100, 4 + 3 * 32, 90)]
    [InlineData(0, 0, 4 + 3 * 32, 180)]
    public void ALineHasRoundEndsAndAFanOnTheOutsideOfEachBend(float x, float y, int triangles, float bend)
    {
        var (corner, end) = (new Vector2(100, 0), new Vector2(x, y));
        // The corner is given twice to show that a repeated point adds no triangles. Two segments
        // take two triangles each, and each round end or bend takes 32.
        var mesh = new LineStroke(Radius: 10, Roundness: 32, RoundsBends: true).Along([
            Vector2.Zero,
            corner,
            corner,
            end,
        ]);

        Assert.Equal(triangles, mesh.Count);
        // Two strips of 100 by 20, a full circle of radius 10 from the two ends, and a slice of
        // that circle for the bend. At 90 degrees this is 4000 + 314.16 * 1.25 = 4392.7.
        Assert.Equal(
            200 * 20 + float.Pi * 100 * (1 + bend / 360),
            mesh.Sum(it => Math.Abs(Vector2.Cross(it.B - it.A, it.C - it.A)) / 2),
            1f
        );
        // Fans centred on the corner must lie beyond it and on the side away from the turn.
        Assert.All(mesh.Where(it => it.C == corner), fan => Assert.True(fan.A.X > corner.X - 0.01f && fan.A.Y * y < 1));
    }

    [Fact]
    public void ASplineWithTheEndSlopesOfACubicIsThatCubic()
    {
        float[] knots = [0, 1, 3, 4],
            between = [0.5f, 2, 3.5f];
        // The slope of x cubed is 3 * x * x, which gives 0 at the first knot and 3 * 16 = 48 at
        // the last.
        var spline = new CubicSpline(knots, [.. knots.Select(x => x * x * x)], startSlope: 0, endSlope: 48);

        Assert.All(between.Zip(spline.Eval(between)), it => Assert.Equal(float.Pow(it.First, 3), it.Second, 0.001f));
        Assert.All(
            between.Zip(spline.EvalSlope(between)),
            it => Assert.Equal(3 * it.First * it.First, it.Second, 0.001f)
        );
        // Points must be given in ascending order, and a spline without knots cannot be evaluated.
        Assert.Throws<ArgumentException>(() => spline.Eval([3.5f, 0.5f]));
        Assert.Throws<InvalidOperationException>(() => new CubicSpline().Eval(between));
    }

    [Fact]
    public void ASmoothedLineDropsRepeatedPointsAndBowsThroughTheRest() =>
        Session.Play(
            () => { },
            _ =>
            {
                var line = new UILine
                {
                    thickness = 5,
                    lineRoundness = 4,
                    cubicSpline = true,
                    cubicSplinePoints = 5,
                };
                line.SetPoints([new(0, 0), new(0, 0), new(100, 100), new(200, 0)]);

                // Five points in all are spread over the three distinct ones, which adds one in
                // the middle of each stretch. A straight line would pass there at 50; the curve,
                // unbent at its ends, rises 18.75 higher.
                Vector2[] arch = [new(0, 0), new(50, 68.75f), new(100, 100), new(150, 68.75f), new(200, 0)];
                Assert.Equal(arch, line.LinePoints, (a, b) => Vector2.Distance(a, b) < 0.01f);
            }
        );
}
