using Game.Spline;

namespace Ferngate.Puzzle;

/// <summary>A thick line with round ends through a list of points, straight or smoothed.</summary>
public sealed class UILine : Mesh
{
    const float SamePoint = 0.0001f;

    /// <summary>Half the line's width.</summary>
    public required float thickness;

    /// <summary>How many triangles make each end and each bend.</summary>
    public required int lineRoundness;

    public bool cubicSpline;

    /// <summary>How many points the smoothed line has; it is raised whenever more are given.</summary>
    public int cubicSplinePoints = 60;

    IReadOnlyList<Vector2> linePoints = [];

    public IReadOnlyList<Vector2> LinePoints => linePoints;

    public void SetPoints(IReadOnlyList<Vector2> points)
    {
        List<Vector2> distinct =
        [
            .. points.Where(
                (point, i) => i == 0 || !Vector2.LessThanAll(Vector2.Abs(point - points[i - 1]), new(SamePoint))
            ),
        ];
        linePoints = cubicSpline && distinct.Count >= 3 ? Smooth(distinct) : distinct;
        Redraw();
    }

    protected override IEnumerable<Triangle> Triangles() =>
        new LineStroke(thickness, lineRoundness, RoundsBends: !cubicSpline).Along(linePoints);

    List<Vector2> Smooth(List<Vector2> knots)
    {
        cubicSplinePoints = Math.Max(cubicSplinePoints, knots.Count);
        CubicSpline.FitParametric(
            [.. knots.Select(it => it.X)],
            [.. knots.Select(it => it.Y)],
            cubicSplinePoints,
            out var xs,
            out var ys
        );
        return [.. xs.Zip(ys, (x, y) => new Vector2(x, y))];
    }
}
