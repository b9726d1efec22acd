/*
 * Paints the backdrop from back to front: sky, two mounds, boughs in the upper corners, lupins
 * along the sides, then fireflies. Each layer covers the one before, so the order of the calls is
 * the depth. The scatter comes from a seeded generator, so repainting at the same size gives the
 * same picture.
 */
using SkiaSharp;

namespace Ferngate.SpinWheel;

/// <summary>The violet evening behind the wheel. It is opaque, so that no page beneath is drawn during a spin.</summary>
sealed record TwilightSprite : Sprite
{
    const int Lupins = 14,
        Fireflies = 22;

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Both colours are made fully opaque to keep the promise of IsOpaque, and the box reaches
        // one unit past each edge so that no soft border shows.
        var (sky, ground) = (GradientSprite.Violet.Top.Opacity(1), GradientSprite.Violet.Bottom.Opacity(1));
        var (width, height) = (size.Width, size.Height);
        canvas.Box(
            -1,
            -1,
            width + 2,
            height + 2,
            Brush.Down(sky.Mix(Tone.Lake.Base, 0.1f), ground.Mix(Tone.Lake.Lip, 0.25f))
        );
        canvas.Oval(width * 0.1f, height, width * 0.7f, 290, ground.Opacity(0.5f));
        canvas.Oval(width * 0.95f, height, width * 0.7f, 230, ground.Opacity(0.6f));

        var bough = sky.Mix(Palette.Pine, 0.25f);
        // The sign mirrors and the magnitude scales: -0.8 draws the right bough flipped at 0.8 of
        // the size.
        foreach (var (x, flip) in ((float, float)[])[(0, 1), (width, -0.8f)])
        {
            using var _ = canvas.At(x, 0, Math.Abs(flip), flip: Math.Sign(flip));
            canvas.Sprig(new(-10, 10), 290, 96, 24, 8, 78, bough, bough);
            canvas.Sprig(new(-10, 40), 220, 130, 36, 6, 74, bough, bough);
        }

        // Lupins is both seed and count, and the fireflies draw from the same generator, so
        // changing it moves everything scattered.
        var random = new Random(Lupins);
        for (var i = 0; i < Lupins; i++)
        {
            // Even ones stand 8 to 150 in from the left edge, odd ones as far in from the right.
            var side = i % 2 == 0 ? 0 : width;
            var tip = new SKPoint(Math.Abs(side - random.Between(8, 150)), height - random.Between(90, 280));
            PaintLupin(canvas, tip, height, ground.Mix(Tone.Berry.Light, random.Between(0.12f, 0.26f)));
        }
        for (var i = 0; i < Fireflies; i++)
            canvas.Glow(random.Between(0, width), random.Between(0, height), 12, 12, Palette.Sunlight, 0.3f);
    }

    static void PaintLupin(SKCanvas canvas, SKPoint tip, float foot, SKColor color)
    {
        canvas.Stroke(Shape.Polygon(tip, new(tip.X, foot)), color.Opacity(0.5f), 3);
        // The rows widen from 5 to 16.2, and the last sits 84 below the tip, within the shortest
        // stem of 90.
        for (var row = 0; row < 8; row++)
            canvas.Oval(tip.X, tip.Y + row * 12, 5 + row * 1.6f, 7, color);
    }
}
