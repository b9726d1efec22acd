/*
 * Finds the point at a fraction of the path's total length, using up that distance segment by
 * segment; it needs at least one point.
 */
namespace Grove.Engine;

/// <summary>Straight segments through points, walked at an even pace.</summary>
sealed class Polyline(Vector2[] points)
{
    readonly float length = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    public Vector2 At(float progress)
    {
        // With segments of 3 and 1, progress 0.875 leaves 0.5 for the second, its middle.
        var left = progress * length;
        for (var i = 1; i < points.Length && progress < 1; i++)
        {
            var segment = Vector2.Distance(points[i - 1], points[i]);
            if (left < segment && segment > 0)
                return Vector2.Lerp(points[i - 1], points[i], left / segment);
            left -= segment;
        }
        return points[^1];
    }
}
