/*
 * Paints a boat from vector shapes on a 280-unit square sheet that is fitted to the requested
 * size. Paint works from back to front, mast, pennant, mainsail, jib, then hull, so each later
 * shape hides the ends of those behind it.
 */
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>The sailing boat of the scenery, lit from the right, with its waterline along the bottom.</summary>
public sealed record BoatSprite(Tone Tone) : Sprite
{
    const float Side = 280;

    static readonly Shape mainsail = Shape.Svg("M8 -246 C74 -196 112 -120 116 -58 Q60 -68 8 -54Z"),
        jib = Shape.Svg("M-8 -216 C-56 -166 -94 -110 -108 -56 Q-56 -70 -10 -56 Q-24 -136 -8 -216Z"),
        hull = Shape.Svg("M-122 -44 Q0 -28 136 -50 Q120 -6 88 4 H-86 Q-114 -10 -122 -44Z");

    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var sheet = canvas.Fitted(size, Side, Side);
        // Puts the origin at (134, 274) on the sheet: the mast top at -268 lands on 6 and the keel
        // at 4 lands on 278, both inside 280.
        using var waterline = canvas.At(Side / 2 - 6, Side - 6);
        canvas.Box(-4, -268, 8, 240, Tone.Wood.Lip, 4);
        canvas.Fill(Shape.Svg("M4 -268 Q26 -272 52 -258 Q26 -254 4 -246Z"), Tone.Sun.Base);
        canvas.Fill(mainsail, Brush.Across(Colors.Hex(0xF0DDB8), Palette.White));
        // The stripes run from 0 to 124, wider than the sail, and the clip trims them to its
        // curved edges.
        using (canvas.Inside(mainsail))
        {
            canvas.Stroke(Shape.Svg("M0 -128 Q60 -146 124 -138"), Tone.Base, 20);
            canvas.Stroke(Shape.Svg("M0 -101 Q60 -118 124 -110"), Tone.Sun.Base, 8);
        }
        canvas.Stroke(Shape.Svg("M2 -52 L120 -56"), Tone.Wood.Lip, 6);
        canvas.Fill(jib, Brush.Across(Tone.Base.Mix(Tone.Lip, 0.4f), Tone.Light));
        canvas.Fill(hull, Brush.Down(Tone.Wood.Light.Mix(Tone.Wood.Base, 0.5f), Tone.Wood.Lip));
        using (canvas.Inside(hull))
            canvas.Stroke(Shape.Svg("M-126 -20 Q0 -4 136 -24"), Tone.Wood.Outline.Opacity(0.5f), 2.5f);
        // Follows the hull's top edge, last and unclipped, so the rim covers the seam.
        canvas.Stroke(Shape.Svg("M-122 -44 Q0 -28 136 -50"), Palette.Paper, 9);
    }
}
