using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Geometry on a y-down sheet, where angles are degrees clockwise from straight up.</summary>
public static class Points
{
    /// <summary>The point <paramref name="distance"/> away in the direction of an angle.</summary>
    public static SKPoint Step(this SKPoint from, float distance, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(from.X + distance * sin, from.Y - distance * cos);
    }

    public static SKPoint Lerp(this SKPoint from, SKPoint to, float amount) =>
        new(float.Lerp(from.X, to.X, amount), float.Lerp(from.Y, to.Y, amount));
}
