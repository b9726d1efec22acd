/*
 * Smooths a path that may double back in x by fitting x and y separately, each as a function of
 * the distance travelled along the straight chords. Both fits are sampled at the same distances,
 * so xs and ys pair up by index.
 */
namespace Game.Spline;

public sealed partial class CubicSpline
{
    /// <summary>Evenly spaced points of a smooth path through points that may lie anywhere in the plane.</summary>
    public static void FitParametric(
        float[] x,
        float[] y,
        int nOutputPoints,
        out float[] xs,
        out float[] ys,
        float firstDx = Free,
        float firstDy = Free,
        float lastDx = Free,
        float lastDy = Free
    )
    {
        // Points (0, 0), (3, 4), (3, 10) give 0, 5, 11. Neighbouring points must differ, since an
        // equal distance makes an interval of zero width, which the fit divides by.
        var travelled = new float[x.Length];
        for (var i = 1; i < x.Length; i++)
            travelled[i] = travelled[i - 1] + float.Hypot(x[i] - x[i - 1], y[i] - y[i - 1]);

        var step = travelled[^1] / (nOutputPoints - 1);
        float[] stops = [.. Enumerable.Range(0, nOutputPoints).Select(i => i * step)];
        var (first, last) = (NormalizeVector(firstDx, firstDy) / step, NormalizeVector(lastDx, lastDy) / step);
        xs = Compute(travelled, x, stops, first.X, last.X);
        ys = Compute(travelled, y, stops, first.Y, last.Y);
    }

    static Vector2 NormalizeVector(float dx, float dy)
    {
        // One missing component leaves both slopes free, as NaN survives the division by step.
        if (float.IsNaN(dx) || float.IsNaN(dy))
            return new(Free);
        var length = float.Hypot(dx, dy);
        return length > float.Epsilon
            ? new Vector2(dx, dy) / length
            : throw new ArgumentException("The input vector is too small to be normalized.");
    }
}
