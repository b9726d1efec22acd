/*
 * Turns a plane vector about the origin by an angle in degrees: (0, 1) turned by 90 becomes (-1,
 * 0).
 */
namespace Ferngate.Toolkit;

/// <summary>Turns vectors.</summary>
public static class Vector2Extension
{
    /// <summary>Counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(degrees));
        return new(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}
