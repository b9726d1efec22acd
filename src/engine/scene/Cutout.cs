namespace Grove.Engine;

/// <summary>What the clipping nodes above leave of the canvas: a box, and the innermost rounded one, if any.</summary>
public readonly record struct Cutout(Box Box, Box Rounded, float Radius)
{
    public static Cutout None => new(Screen.Box, default, 0);

    internal Cutout Within(Box box, float radius) =>
        radius > 0 ? new(Box.Intersect(box), box, radius) : this with { Box = Box.Intersect(box) };
}
