/*
 * Keeps the lower left corner and the size, and derives everything else from these two.
 */
namespace Grove.Engine;

/// <summary>An upright rectangle with y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Size.X <= 0 || Size.Y <= 0;

    public static Box Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Box Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>
    /// Boxes that do not meet give a negative size, which IsEmpty reports: 0 to 2 and 5 to 8 give a
    /// width of 2 - 5 = -3.
    /// </summary>
    public Box Intersect(Box other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box Union(Box other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright box around this one once it is transformed.</summary>
    public Box Transformed(in Matrix3x2 matrix)
    {
        // Adds the absolute reach of both edges on each axis: 4 by 2 turned by 90 degrees becomes
        // 2 by 4.
        var size =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y;
        return new(Vector2.Transform(Center, matrix) - size / 2, size);
    }

    internal SKRect ToRect() => new(Min.X, Min.Y, Max.X, Max.Y);
}
