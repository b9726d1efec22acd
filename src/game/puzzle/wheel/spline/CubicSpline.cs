/*
 * Fits a piecewise cubic through knots and reads its height or slope at given x values. Fit solves
 * one tridiagonal system for the slope at each knot, then turns the slopes into two bow
 * coefficients per interval. Eval and EvalSlope both go through Sample, which finds the interval
 * for each x and hands over the fraction t within it. Fit has to run first, on at least two knots
 * whose x values strictly rise.
 */
namespace Game.Spline;

/// <summary>The smoothest curve through a row of knots. An end whose slope is not a number is left free.</summary>
public sealed partial class CubicSpline()
{
    const float Free = float.NaN;

    // How far each interval bows away from its chord, at its start and at its end.
    float[] a = [],
        b = [];
    /// <summary>
    /// Fit keeps the caller's own arrays, so they must not change between fitting and evaluating: a
    /// and b would no longer match them.
    /// </summary>
    float[] xOrig = [],
        yOrig = [];
    /// <summary>
    /// Where the interval search stands. Sample rewinds it to 0 and then only moves it forward, so
    /// one instance cannot serve two evaluations at once.
    /// </summary>
    int _lastIndex;

    public CubicSpline(float[] x, float[] y, float startSlope = Free, float endSlope = Free)
        : this() => Fit(x, y, startSlope, endSlope);

    public static float[] Compute(
        float[] x,
        float[] y,
        float[] xs,
        float startSlope = Free,
        float endSlope = Free,
        bool debug = false
    ) => new CubicSpline().FitAndEval(x, y, xs, startSlope, endSlope, debug);

    public float[] FitAndEval(
        float[] x,
        float[] y,
        float[] xs,
        float startSlope = Free,
        float endSlope = Free,
        bool debug = false
    )
    {
        Fit(x, y, startSlope, endSlope);
        return Eval(xs, debug);
    }

    /// <param name="x">In ascending order.</param>
    public void Fit(float[] x, float[] y, float startSlope = Free, float endSlope = Free)
    {
        if (float.IsInfinity(startSlope) || float.IsInfinity(endSlope))
            throw new ArgumentException("startSlope and endSlope cannot be infinity.");
        (xOrig, yOrig) = (x, y);

        var slopes = SolveSlopes(startSlope, endSlope);
        var intervals = Enumerable.Range(0, x.Length - 1);
        // Knots (0, 0), (1, 1), (2, 0) with free ends get slopes 1.5, 0, -1.5, hence a = 0.5, 1
        // and b = 1, 0.5.
        a = [.. intervals.Select(j => slopes[j] * Width(j) - Rise(j))];
        b = [.. intervals.Select(j => Rise(j) - slopes[j + 1] * Width(j))];
    }

    /// <param name="x">In ascending order.</param>
    public float[] Eval(float[] x, bool debug = false) => Sample(x, (i, j, t) => EvalSpline(x[i], j, t, debug));

    /// <inheritdoc cref="Eval"/>
    public float[] EvalSlope(float[] x, bool debug = false) =>
        Sample(
            x,
            (i, j, t) =>
            {
                if (debug)
                    Log.Info($"[{i}]: xs = {x[i]}, j = {j}, t = {t}");
                // The derivative of EvalSpline's formula by t, divided by the width because t runs
                // from 0 to 1 over the whole interval.
                return (Rise(j) + (1 - 2 * t) * Bow(j, t) + t * (1 - t) * (b[j] - a[j])) / Width(j);
            }
        );

    float EvalSpline(float x, int j, float t, bool debug)
    {
        if (debug)
            Log.Info($"xs = {x}, j = {j}, t = {t}");
        // The factor t * (1 - t) is zero at both ends, so the curve meets its knots exactly.
        // Halfway through the first interval of the example in Fit this gives 0.5 + 0.25 * 0.75 =
        // 0.6875.
        return float.Lerp(yOrig[j], yOrig[j + 1], t) + t * (1 - t) * Bow(j, t);
    }

    float Width(int j) => xOrig[j + 1] - xOrig[j];

    float Rise(int j) => yOrig[j + 1] - yOrig[j];

    float Bow(int j, float t) => float.Lerp(a[j], b[j], t);

    // Each interval adds its share to the equations of the knots at its two ends.
    float[] SolveSlopes(float startSlope, float endSlope)
    {
        var n = xOrig.Length;
        var (matrix, r) = (new TriDiagonalMatrixF(n), new float[n]);
        for (var j = 0; j < n - 1; j++)
        {
            // An interval ties its two knots together symmetrically, so the same weight goes above
            // the diagonal in row j and below it in row j + 1.
            var weight = matrix.C[j] = matrix.A[j + 1] = 1 / Width(j);
            for (var knot = j; knot <= j + 1; knot++)
            {
                matrix.B[knot] += 2 * weight;
                r[knot] += 3 * Rise(j) * weight * weight;
            }
        }
        // Replaces the end knot's equation with "slope = given value". Left as summed, the
        // equation makes the curvature there zero.
        if (!float.IsNaN(startSlope))
            (matrix.B[0], matrix.C[0], r[0]) = (1, 0, startSlope);
        if (!float.IsNaN(endSlope))
            (matrix.A[^1], matrix.B[^1], r[^1]) = (0, 1, endSlope);
        return matrix.Solve(r);
    }

    /// <param name="read">Takes the index of an x, its interval, and how far through that it lies.</param>
    float[] Sample(float[] x, Func<int, int, float, float> read)
    {
        if (a.Length == 0)
            throw new InvalidOperationException("Fit must be called before you can evaluate.");
        _lastIndex = 0;
        var values = new float[x.Length];
        for (var i = 0; i < x.Length; i++)
        {
            var j = GetNextXIndex(x[i]);
            values[i] = read(i, j, (x[i] - xOrig[j]) / Width(j));
        }
        return values;
    }

    int GetNextXIndex(float x)
    {
        if (x < xOrig[_lastIndex])
            throw new ArgumentException("The X values to evaluate must be sorted.");
        // An x on an inner knot stays in the interval to its left with t = 1. The bound of Length
        // - 2 keeps an x beyond the last knot in the last interval, whose cubic is extended with t
        // above 1.
        while (_lastIndex < xOrig.Length - 2 && xOrig[_lastIndex + 1] < x)
            _lastIndex++;
        return _lastIndex;
    }
}
