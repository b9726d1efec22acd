/*
 * Paints water in units of a boat 280 wide, with the origin at the sprite's middle, so both layers
 * scale with the boat's width. InFront draws two sets of ripple strokes and returns; otherwise a
 * glow and a faint, upside-down BoatSprite are drawn.
 */
using SkiaSharp;

namespace Ferngate.Shell;

/// <summary>The water round a boat whose waterline crosses the middle: its reflection behind it, or the ripples in front.</summary>
public sealed record WakeSprite(bool InFront) : Sprite
{
    const float BoatLength = 280;

    /// <summary>
    /// Wider than the sprite, as the ripples overhang it: at width 280 this reaches 196 either side
    /// of the middle, and the strokes run from -170 to 156.
    /// </summary>
    public override SKRect Ink(SKSize size) =>
        new(-0.2f * size.Width, 0.4f * size.Height, 1.2f * size.Width, size.Height);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.At(size.Width / 2, size.Height / 2, size.Width / BoatLength);
        if (InFront)
        {
            canvas.Stroke(Shape.Svg("M-128 2 Q-60 12 0 6 T134 0"), Surfaces.Shine(0.9f), 7);
            canvas.Stroke(Shape.Svg("M-170 20 H-84 M40 26 H156 M-50 42 H50"), Surfaces.Shine(0.5f), 5);
            return;
        }
        canvas.Glow(0, 10, 190, 30, Tone.Lake.Outline, 0.5f);
        using var faint = canvas.Faded(0.17f);
        // The negative factor mirrors the boat and squashes it to 42 percent. With the shift
        // below, its bottom edge at 280 lands at (280 - 288) * -0.42 = 3.4 under the middle, and
        // its top edge at about 121.
        canvas.Scale(1, -0.42f);
        canvas.Translate(-BoatLength / 2, -BoatLength - 8);
        new BoatSprite(Tone.Coral).Paint(canvas, new(BoatLength, BoatLength));
    }
}
