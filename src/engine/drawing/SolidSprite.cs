/*
 * Fills its rectangle with one colour, rounding the corners by a radius in canvas units.
 */
namespace Grove.Engine;

/// <summary>One flat colour.</summary>
public sealed record SolidSprite(SKColor Color, float Radius = 0) : Sprite
{
    /// <summary>
    /// Any rounding leaves the corners uncovered, and even alpha 254 lets what lies beneath show
    /// through.
    /// </summary>
    public override bool IsOpaque => Color.Alpha == byte.MaxValue && Radius == 0;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var paint = new SKPaint { Color = Color, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(size), Radius, Radius, paint);
    }
}
