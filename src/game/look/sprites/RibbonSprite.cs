/*
 * Draws a banner on a sheet 128 units high, centred on the origin and scaled to the box's height,
 * so that only its length varies. The shadow, the two tails and the arched banner go down in that
 * order, each covering part of what came before. Ink reaches well past the box, since the tails
 * and leaves hang outside it.
 */
using SkiaSharp;
using static Ferngate.Look.Surfaces;

namespace Ferngate.Look;

/// <summary>An arched banner with folded tails. Its rectangle is the part that is written on.</summary>
public sealed record RibbonSprite(Tone Tone, bool HasLeaves = true) : Sprite
{
    // It is drawn at this height and scaled to its own.
    const float Height = 128,
        Half = Height / 2;

    public override SKRect Ink(SKSize size) =>
        new(-0.65f * size.Height, -1.05f * size.Height, size.Width + 0.65f * size.Height, 1.4f * size.Height);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        float scale = size.Height / Height;
        // Half the banner's length in sheet units: a box of 480 by 96 has a scale of 0.75 and an
        // end of 320.
        float end = size.Width / scale / 2;
        using var _ = canvas.At(size.Width / 2, size.Height / 2, scale);
        canvas.Box(-end, 14 - Half, 2 * end, Height - 8, ((Brush)Palette.Pine.Opacity(0.25f)).Blurred(10), 20);
        PaintTail(canvas, end, flip: 1);
        PaintTail(canvas, end, flip: -1);

        var banner = Shape.Svg(
            $"M{-end} -48 Q{-end} -62 {16 - end} -64 Q0 -90 {end - 16} -64 Q{end} -62 {end} -48 V56 Q{end} 66 {end - 14} 64 Q0 38 {14 - end} 64 Q{-end} 66 {-end} 56Z"
        );
        // The same shape, 9 units lower and painted first, shows as a lip below the face.
        using (canvas.At(0, 9))
            canvas.Fill(banner, Tone.Lip);
        canvas.Fill(banner, Tone.Face);
        canvas.Stroke(Shape.Svg($"M{22 - end} -53 Q0 -79 {end - 22} -53"), Shine(0.45f), 4);
    }

    void PaintTail(SKCanvas canvas, float end, float flip)
    {
        // The origin moves to the banner's end, and the left tail is mirrored, so one set of
        // points serves both.
        using var _ = canvas.At(flip * end, 0, flip: flip);
        if (HasLeaves)
            canvas.Sprig(new(-90, -34), 120, 38, bend: 36, leaves: 4, leafLength: 56, Palette.Stem, Palette.Shoot);
        canvas.Fill(
            Shape.Rounded(8, new(-56, -30), new(78, -22), new(48, 36), new(74, 104), new(-56, 94)),
            Brush.Down(Tone.Base, Tone.Lip)
        );
        canvas.Fill(Shape.Polygon(new(0, Half), new(-56, 94), new(-56, 54)), Tone.Outline);
    }
}
