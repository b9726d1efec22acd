/*
 * Strokes a rounded box just inside the sprite's bounds, with corners that scale with its width.
 */
using SkiaSharp;

namespace Ferngate.Shell;

/// <summary>The green frame round the chosen portrait.</summary>
sealed record RingSprite : Sprite
{
    const float Thickness = 9;

    /// <summary>
    /// A stroke is centred on its path, hence the inset of half the thickness: at 100 wide the box
    /// starts at 4.5 and is 91 across, so the line covers 0 to 9.
    /// </summary>
    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.Stroke(
            Shape.Box(
                Thickness / 2,
                Thickness / 2,
                size.Width - Thickness,
                size.Height - Thickness,
                size.Width * 0.27f
            ),
            Tone.Leaf.Base,
            Thickness
        );
}
