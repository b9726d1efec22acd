using Ferngate.Trajectory;

namespace Ferngate.Butterflies;

/// <summary>A quadratic curve from <paramref name="point1"/> to <paramref name="point3"/>, which runs on beyond its ends.</summary>
public readonly record struct FlyBezierCurve(Vector2 point1, Vector2 point2, Vector2 point3)
{
    const int Segments = 50;

    public float length => BezierLength(Segments);

    public Vector2 GetPointAtPath(float t) => BezierTweenExtension.Bezier(point1, point2, point3, t);

    /// <returns>A unit vector, or zero where the curve stands still.</returns>
    public Vector2 BezierTangent(float t)
    {
        var direction = Vector2.Lerp(point2 - point1, point3 - point2, t);
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    /// <summary>The length as measured along so many straight pieces.</summary>
    public float BezierLength(int pointCount)
    {
        if (pointCount < 2)
            return 0;
        var sum = 0f;
        for (var i = 0f; i < pointCount; i++)
            sum += Vector2.Distance(GetPointAtPath(i / pointCount), GetPointAtPath((i + 1) / pointCount));
        return sum;
    }
}
