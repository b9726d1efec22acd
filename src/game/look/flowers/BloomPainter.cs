/*
 * Paints an open flower head from the kind's form, petal count and tone. Paint picks a recipe by
 * form: most build rings of one petal shape through PaintRing and finish with a centre, while the
 * cup is drawn from fixed shapes and ignores the petal count. A petal is drawn pointing up from
 * the origin and the canvas is turned for each copy. Later shapes cover earlier ones, so each
 * recipe works from back to front.
 */
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Paints one flower head, 100 in radius, around the origin.</summary>
internal sealed class BloomPainter(SKCanvas canvas, FlowerKind kind)
{
    const float GoldenAngle = 137.5f;

    readonly Tone tone = kind.Tone;

    /// <summary>
    /// Widens petals when there are few, so that the ring stays full: 13 petals give 0.65, while 5
    /// would give 1.7 and are held to 1.45. It scales x alone, so petals keep their length.
    /// </summary>
    float Breadth => Math.Min(1.45f, 8.5f / kind.Petals);

    Shape NotchedPetal =>
        Petal(
            $"C{-30 * Breadth} -30 {-38 * Breadth} -78 {-16 * Breadth} -96 Q{-6 * Breadth} -102 0 -97 Q{6 * Breadth} -102 {16 * Breadth} -96 C{38 * Breadth} -78 {30 * Breadth} -30 0 0"
        );
    Shape PointedPetal =>
        Petal($"C{-28 * Breadth} -30 {-30 * Breadth} -68 0 -102 C{30 * Breadth} -68 {28 * Breadth} -30 0 0");
    Shape RoundPetal =>
        Petal($"C{-62 * Breadth} -50 {-44 * Breadth} -100 0 -100 C{44 * Breadth} -100 {62 * Breadth} -50 0 0");

    public void Paint()
    {
        switch (kind.Form)
        {
            case BloomForm.Open:
                PaintTwoRings(NotchedPetal);
                PaintHeart(27, Tone.Sun);
                break;
            case BloomForm.Star:
                PaintTwoRings(PointedPetal);
                PaintHeart(19, Tone.Sun);
                break;
            case BloomForm.Disc:
                PaintTwoRings(PointedPetal);
                PaintHeart(44, new(Tone.Wood.Lip, Tone.Wood.Outline, Tone.Wood.Light, Tone.Wood.Outline));
                break;
            case BloomForm.Trumpet:
                PaintRing(PointedPetal, 1, turn: 0, Brush.Down(tone.Light, tone.Base), isVeined: true);
                PaintTrumpet();
                break;
            case BloomForm.Layered:
                PaintLayers();
                break;
            case BloomForm.Cup:
                PaintCup();
                break;
        }
    }

    void PaintTwoRings(Shape petal)
    {
        // The back ring is turned half a step so that its petals show in the gaps of the smaller
        // front ring: with 6 petals, by 30 degrees.
        PaintRing(petal, 1, turn: 0.5f, Brush.Down(tone.Base, tone.Lip));
        PaintRing(petal, 0.84f, turn: 0, Brush.Down(tone.Light.Lighter(0.35f), tone.Base), isVeined: true);
    }

    /// <summary>A ring of petals, turned by a fraction of the step between them.</summary>
    void PaintRing(Shape petal, float scale, float turn, Brush tipToRoot, bool isVeined = false)
    {
        for (int i = 0; i < kind.Petals; i++)
        {
            using var _ = canvas.At(0, 0, scale, (i + turn) * 360 / kind.Petals);
            canvas.Fill(petal, tipToRoot);
            // Dividing by the scale cancels the canvas scaling, so every ring has the same line
            // width: 1.4 / 0.84 is drawn at 0.84 and comes out as 1.4.
            canvas.Stroke(petal, tone.Base.Mix(tone.Lip, 0.6f), 1.4f / scale);
            if (isVeined)
                canvas.Stroke(Shape.Svg("M0 -36 V-70"), Palette.White.Opacity(0.4f), 3);
        }
    }

    void PaintHeart(float radius, Tone heart)
    {
        const float SeedSpacing = 3.9f;
        canvas.Circle(0, 3, radius + 2, tone.Outline.Opacity(0.3f));
        canvas.Circle(0, 0, radius, heart.Face);
        // Seeds follow a sunflower spiral: the golden angle keeps them from lining up, and the
        // square root spreads them evenly over the disc. Stopping 4 short of the rim keeps whole
        // dots inside; a radius of 13 gets 5 seeds and one of 27 gets 34.
        for (int i = 1; SeedSpacing * MathF.Sqrt(i) < radius - 4; i++)
            canvas.Circle(SKPoint.Empty.Step(SeedSpacing * MathF.Sqrt(i), i * GoldenAngle), 2.1f, heart.Lip);
    }

    void PaintTrumpet()
    {
        SKColor frill = Tone.Sun.Base.Mix(Tone.Coral.Base, 0.35f);
        canvas.Circle(0, 6, 43, tone.Outline.Opacity(0.25f));
        // Twelve circles reach out to 42. The disc of 30 painted next hides their inner parts,
        // which leaves a scalloped frill.
        for (int degrees = 0; degrees < 360; degrees += 30)
            canvas.Circle(SKPoint.Empty.Step(31, degrees), 11, frill);
        canvas.Circle(0, 0, 30, Brush.Down(Tone.Coral.Lip, frill));
        PaintHeart(13, Tone.Sun);
    }

    void PaintLayers()
    {
        const int Rings = 5;
        // Rings go from the largest to the smallest, at scales 1, 0.81, 0.62, 0.43 and 0.24, since
        // the reverse order would bury the inner ones. Each is half a step on from the last.
        for (int ring = 0; ring < Rings; ring++)
            PaintRing(
                RoundPetal,
                1 - ring * 0.19f,
                turn: ring * 0.5f,
                Brush.Down(tone.Light.Lighter(ring * 0.08f), tone.Base, tone.Lip, tone.Lip)
            );
        canvas.Circle(0, 0, 7, tone.Lip);
    }

    void PaintCup()
    {
        canvas.Fill(Shape.Svg("M0 60 C-70 40 -56 -56 0 -92 C56 -56 70 40 0 60Z"), Brush.Down(tone.Base, tone.Outline));
        // One outline serves both sides by mirroring. The two overlap at the middle, and the front
        // petal painted afterwards covers the lower part of that overlap.
        foreach (int side in new[] { -1, 1 })
        {
            using var _ = canvas.At(0, 0, flip: side);
            canvas.Fill(
                Shape.Svg("M0 76 C76 76 84 0 64 -78 C20 -62 -14 -10 0 76Z"),
                Brush.Down(tone.Base.Mix(tone.Light, 0.4f), tone.Lip)
            );
        }
        canvas.Fill(Shape.Svg("M0 78 C-62 72 -56 -20 0 -62 C56 -20 62 72 0 78Z"), Brush.Down(tone.Light, tone.Base));
        canvas.Stroke(Shape.Svg("M-14 -20 Q-28 4 -26 30"), Palette.White.Opacity(0.45f), 5);
    }

    /// <summary>
    /// Supplies the start at the origin and the closing, so an outline passed here must begin with
    /// a curve and end at 0 0 for the ring to turn it about its root.
    /// </summary>
    static Shape Petal(PathData outline) => Shape.Svg($"M0 0 {outline}Z");
}
