/*
 * Paints a wing in layers: a dark silhouette, a smaller coloured copy with veins and one pattern,
 * then a fresh edge line and a row of white dots. Paint sets the clip and PaintMarkings adds the
 * shrunken canvas on which the pattern methods work. Those methods hold no coordinates of a
 * particular wing: they take points along the outline, circles about the hinge or the wing's
 * heart, and let the clip trim what spills over.
 */
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Paints one wing, fitting its markings to whatever outline it has.</summary>
internal sealed class WingPainter(SKCanvas canvas, Wing wing, WingColors colors, bool isFore)
{
    /// <summary>The coloured part is the outline again at this size, which leaves the dark edge around it.</summary>
    const float Inset = 0.84f;

    /// <summary>Below this a wing may narrow to a tail, where the edge has no room for dots.</summary>
    const float TailRoot = 62;

    /// <summary>The outer margin is the part of the outline between these fractions of its length.</summary>
    (float From, float To) Margin => isFore ? (0.38f, 0.68f) : (0.32f, 0.68f);

    SKColor Outer => isFore ? colors.Fore : colors.Hind;

    public void Paint(WingPattern pattern)
    {
        canvas.Fill(wing.Outline, colors.Edge);
        // The clip must end before the edge is stroked, because half of that line's width falls
        // outside the outline.
        using (canvas.Inside(wing.Outline))
            PaintMarkings(pattern);
        canvas.Stroke(wing.Outline, colors.Edge, 3);
        // The dots sit 0.935 of the way from the hinge to the outline, inside the dark edge that
        // begins at about 0.84. Points with y of 62 or more are dropped, which keeps dots off the
        // tails.
        foreach (SKPoint point in AlongOutline(Margin.From - 0.04f, Margin.To, 6).Where(point => point.Y < TailRoot))
            canvas.Circle(Towards(point, 0.935f), 2.3f, Palette.White.Opacity(0.92f));
    }

    void PaintMarkings(WingPattern pattern)
    {
        // Everything from here on is in shrunken units, so a radius of 64 shows as about 54. The
        // clip is taken after the scaling and therefore follows the smaller outline.
        using var inset = canvas.At(1, 0, Inset);
        using var inside = canvas.Inside(wing.Outline);
        canvas.Fill(wing.Outline, Brush.Radial(SKPoint.Empty, 78, (0.1f, colors.Inner), (0.85f, Outer)));
        // Veins lie under every pattern. The Veins pattern only makes them bolder, which is why
        // the switch has no case for it.
        PaintVeins(
            pattern == WingPattern.Veins ? colors.Mark : colors.Edge.Opacity(0.3f),
            pattern == WingPattern.Veins ? 3 : 1.3f
        );
        switch (pattern)
        {
            case WingPattern.Band:
                PaintArc(isFore ? 64 : 54, colors.Mark.Opacity(0.85f), 13);
                break;
            case WingPattern.Tiger:
                PaintTigerStripes();
                break;
            case WingPattern.Eyes:
                PaintEye();
                break;
            case WingPattern.Spots:
                PaintSpots();
                break;
            case WingPattern.Tips:
                PaintTip();
                break;
            case WingPattern.Rays:
                PaintRays();
                break;
            case WingPattern.Ripples:
                PaintRipples();
                break;
        }
    }

    void PaintVeins(SKColor color, float width)
    {
        // The control point is nearer the hinge in x and further out in y than the halfway point,
        // which bends the vein. An end at (80, -40) gives a control point at (36, -24.8).
        foreach (SKPoint end in AlongMargin(4))
            canvas.Stroke(Shape.Svg($"M4 0 Q{end.X * 0.45f} {end.Y * 0.62f} {end}"), color, width);
    }

    /// <summary>
    /// Strokes a whole circle about the hinge, of which the clip leaves an arc. The width straddles
    /// the radius: 64 with a width of 13 covers 57.5 to 70.5.
    /// </summary>
    void PaintArc(float radius, SKColor color, float width) => canvas.Stroke(Shape.Circle(0, 0, radius), color, width);

    void PaintTigerStripes()
    {
        if (isFore)
        {
            // Stripes hang from the leading edge and lengthen towards the tip: 41 long at x 60.
            // They start 6 above the edge so that the clip cuts their roots flush.
            foreach (SKPoint root in AlongOutline(0.14f, 0.34f, 4))
                canvas.Leaf(root.X, root.Y - 6, 20 + root.X * 0.35f, 186, colors.Edge, width: 0.13f);
            return;
        }
        canvas.Leaf(20, -6, 52, 172, colors.Edge, width: 0.08f);
        foreach (SKPoint point in AlongOutline(0.3f, 0.44f, 2))
            canvas.Circle(Towards(point, 0.8f), 6, colors.Mark);
    }

    void PaintEye()
    {
        // Going 1.12 times as far as the heart offsets most of the 0.84 shrinkage, leaving the eye
        // at about 0.94 of the heart's distance.
        SKPoint center = Towards(wing.Heart, 1.12f);
        canvas.Circle(center, 14, colors.Edge);
        canvas.Circle(center, 10.5f, colors.Mark);
        canvas.Circle(center, 6.2f, Outer.Mix(colors.Edge, 0.45f));
        canvas.Circle(center.X - 2, center.Y - 2, 2.3f, Palette.White);
    }

    void PaintSpots()
    {
        foreach (SKPoint point in AlongMargin(4))
            canvas.Circle(Towards(point, 0.8f), 5.4f, colors.Mark);
        foreach (SKPoint point in AlongOutline(Margin.From + 0.02f, Margin.To - 0.04f, 2))
            canvas.Circle(Towards(point, 0.52f), 4.2f, colors.Mark);
    }

    void PaintTip()
    {
        // The stroke is centred half its width beyond the radius, so colour starts at exactly 72
        // or 64 and runs past the furthest point of the wing.
        const float Depth = 80;
        PaintArc((isFore ? 72 : 64) + Depth / 2, colors.Mark, Depth);
    }

    void PaintRays()
    {
        foreach (SKPoint end in AlongMargin(4))
        {
            SKPoint root = Towards(end, 0.26f);
            // Swapping the usual arguments measures clockwise from straight up, as Leaf expects:
            // (50, -50) gives 45 degrees and (50, 50) gives 135.
            float degrees = float.RadiansToDegrees(MathF.Atan2(end.X, -end.Y));
            canvas.Leaf(root.X, root.Y, end.Length * 0.7f, degrees, colors.Mark, width: 0.085f);
        }
    }

    void PaintRipples()
    {
        for (int ring = 0; ring < 4; ring++)
            PaintArc(34 + ring * 19, colors.Mark.Opacity(0.85f), 3 + ring * 1.5f);
    }

    SKPoint[] AlongMargin(int count) => AlongOutline(Margin.From, Margin.To, count);

    /// <summary>
    /// Returns evenly spaced points with both ends included, so count must be at least 2; a count
    /// of 1 divides zero by zero. Four points on a forewing's margin fall at 0.38, 0.48, 0.58 and
    /// 0.68.
    /// </summary>
    SKPoint[] AlongOutline(float from, float to, int count)
    {
        using SKPath outline = wing.Outline.ToPath();
        // The points are gathered into an array before returning, because a lazy sequence would
        // read the measure after it is disposed.
        using var measure = new SKPathMeasure(outline);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => measure.GetPosition(measure.Length * float.Lerp(from, to, i / (count - 1f)))),
        ];
    }

    /// <summary>The point a fraction of the way from the hinge to another.</summary>
    static SKPoint Towards(SKPoint point, float fraction) => SKPoint.Empty.Lerp(point, fraction);
}
