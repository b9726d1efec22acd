namespace Grove.Engine;

/// <summary>How a graphic lies in the window in this drawing, and how it lay in the last one, if it showed.</summary>
/// <param name="Final">No later drawing will improve on this one, so everything must be sharp now.</param>
/// <param name="InSight">Some of it shows; a graphic that is only made ready, out of sight, may take its time.</param>
readonly record struct Pose(Matrix3x2 ToPixels, Matrix3x2? Before, bool Final, bool InSight = true)
{
    public Vector2 Scale => ScaleOf(ToPixels);
    public bool IsUpright => ToPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
    public bool HasSteadyScale => Final || Before is { } before && Vector2.Distance(ScaleOf(before), Scale) < 1e-5f;

    /// <summary>It moves less than a pixel a frame, which would judder on whole pixels. A step of one, give or take
    /// rounding, is none.</summary>
    public bool Drifts =>
        !Final && Before is { } before && Vector2.Distance(before.Translation, ToPixels.Translation) is > 0 and < 0.99f;

    /// <summary>Whether an image baked at this scale will do. A turned one is filtered anyway, so it may be further off.</summary>
    public bool Suits(Vector2 bakedScale) => Vector2.Distance(Scale, bakedScale) < (IsUpright ? 0.0002f : 0.02f);

    static Vector2 ScaleOf(in Matrix3x2 m) => new(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}

static class SkiaMatrices
{
    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The affine part: a perspective is dropped.</summary>
    public static Matrix3x2 ToMatrix3x2(this in SKMatrix m) =>
        new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
}
