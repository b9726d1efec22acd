/*
 * Paints nine equal stripes with rounded lower ends, over one blurred shadow of the same outline.
 * Stripe gives the outline for both, and its drop moves only the lower end, which puts the shadow
 * 7 units further down.
 */
using SkiaSharp;

namespace Ferngate.Store;

/// <summary>The striped, scalloped awning of a market stall.</summary>
sealed record AwningSprite : Sprite
{
    const int Stripes = 9;
    const float ScallopDepth = 33;

    /// <summary>
    /// The shadow's outline reaches 7 below the size, which leaves 15 more for its blur.
    /// </summary>
    public override SKRect Ink(SKSize size) => new(0, 0, size.Width, size.Height + 22);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        float width = size.Width / Stripes;
        // The arc's horizontal radius is half the stripe, so it is a half ellipse that ends 33
        // below the straight sides. At a height of 133 with no drop, the sides stop at 100 and the
        // scallop touches 133.
        Shape Stripe(int index, float drop) =>
            Shape.Svg(
                $"M{index * width} 0 h{width} V{size.Height - ScallopDepth + drop} a{width / 2} {ScallopDepth} 0 0 1 {-width} 0Z"
            );

        var shade = ((Brush)Palette.Ink.Opacity(0.24f)).Blurred(5);
        canvas.Fill(Shape.Group(Enumerable.Range(0, Stripes).Select(index => Stripe(index, drop: 7))), shade);
        // Even stripes are coral, and as the count is odd, both outer ones are.
        for (int i = 0; i < Stripes; i++)
            canvas.Fill(
                Stripe(i, drop: 0),
                i % 2 == 0 ? Brush.Down(Tone.Coral.Base, Tone.Coral.Light) : Brush.Down(Palette.Well, Palette.Ivory)
            );
    }
}
