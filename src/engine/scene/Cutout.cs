namespace Grove.Engine;

/// <summary>What the clipping nodes above leave of the canvas: a box, and the innermost rounded one, if any.</summary>
public readonly record struct Cutout(Box Box, Box Rounded, float Radius)
{
    public static Cutout None => new(Screen.Box, default, 0);

    /// <summary>Cuts nothing, wherever it lies.</summary>
    internal static Cutout Everywhere => new(new(new(-1e7f), new(2e7f)), default, 0);

    internal Cutout Within(Box box, float radius) =>
        radius > 0 ? new(Box.Intersect(box), box, radius) : this with { Box = Box.Intersect(box) };

    /// <summary>What is left once a cutout that was taken from <see cref="Everywhere"/> cuts this one too.</summary>
    internal Cutout Within(in Cutout inner) =>
        inner.Radius > 0 ? new(Box.Intersect(inner.Box), inner.Rounded, inner.Radius) : Within(inner.Box, 0);

    internal Cutout Shifted(Vector2 by) =>
        new(Box with { Min = Box.Min + by }, Rounded with { Min = Rounded.Min + by }, Radius);

    /// <summary>The same cutout in other units; a turn is not kept.</summary>
    internal Cutout Transformed(in Matrix3x2 matrix) =>
        new(Box.Transformed(matrix), Rounded.Transformed(matrix), Radius * MathF.Abs(matrix.M11));
}
