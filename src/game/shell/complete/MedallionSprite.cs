/*
 * Paints the medallion from back to front: laurels, shadow, golden discs and shine, then the sky,
 * pines and water clipped to the round opening. Everything is drawn in units measured from the
 * centre, so one scale fits the whole picture to the given width.
 */
using SkiaSharp;

namespace Ferngate.Shell;

/// <summary>A golden ring between two laurels, round a little lake for the boat to sail on.</summary>
public sealed record MedallionSprite : Sprite
{
    /// <summary>
    /// The opening's radius is 205 of the ring's 232, which leaves 27 units of gold. Shore is the
    /// height of the waterline, below the centre because y grows downwards.
    /// </summary>
    const float Radius = 232,
        Window = 205,
        Shore = 66;

    public override float Bleed => 70;

    // Its shadow is blurred, and its laurels are many leaves: most of a frame.
    public override bool IsSlow => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // A width of 464 gives a scale of 1, and 232 gives one half; the height only centres the
        // picture.
        using var _ = canvas.At(size.Width / 2, size.Height / 2, size.Width / (2 * Radius));
        PaintLaurel(canvas, flip: 1);
        PaintLaurel(canvas, flip: -1);
        canvas.Circle(0, 20, Radius, ((Brush)Palette.Pine.Opacity(0.4f)).Blurred(14));
        canvas.Circle(0, 12, Radius, Tone.Sun.Lip);
        canvas.Circle(0, 0, Radius, Tone.Sun.Face);
        canvas.Circle(0, 0, Window + 5, Tone.Sun.Lip.Mix(Tone.Sun.Outline, 0.3f));
        canvas.Stroke(Shape.Svg("M-208 -76 A221 221 0 0 1 -76 -208"), Surfaces.Shine(0.7f), 7);

        // The clip holds to the end of the method. The pines reach one unit below the shore and
        // the water is painted over them, so no gap shows between.
        using var window = canvas.Inside(Shape.Circle(0, 0, Window));
        PaintSky(canvas);
        canvas.Pines(-Window, Window, foot: 34, height: 34, bottom: Shore + 1, Colors.Hex(0x8CCDB6));
        canvas.Pines(-Window, Window, foot: 58, height: 42, bottom: Shore + 1, Colors.Hex(0x4BA88C));
        canvas.Box(-Window, Shore, 2 * Window, Window - Shore, Brush.Down(Colors.Hex(0x7FDCE4), Colors.Hex(0x1E9BC8)));
    }

    static void PaintLaurel(SKCanvas canvas, float flip)
    {
        using var _ = canvas.At(0, 0, flip: flip);
        canvas.Sprig(
            new(110, 246),
            400,
            66,
            bend: -104,
            leaves: 11,
            leafLength: 72,
            Tone.Sun.Base.Mix(Tone.Sun.Lip, 0.5f),
            Tone.Sun.Light
        );
    }

    /// <summary>
    /// The sky's circle is wider than the opening, so it relies on the caller's clip to keep it off
    /// the ring.
    /// </summary>
    static void PaintSky(SKCanvas canvas)
    {
        canvas.Circle(0, 0, Radius, Brush.Down(Colors.Hex(0x3FB0EE), Colors.Hex(0xBDEBF5), Palette.Sunlight));
        canvas.Glow(100, -70, 150, 150, Palette.Sunlight, 1);
        canvas.Circle(100, -70, 38, Palette.Ivory);

        var cloud = Shape.Svg(
            "M-190 -78 a14 14 0 0 1 20 -14 a26 26 0 0 1 48 -12 a20 20 0 0 1 32 10 a16 16 0 0 1 26 16Z"
        );
        canvas.Fill(cloud, Brush.Down(Palette.White, Tone.Lake.Light.Lighter(0.7f)));
    }
}
