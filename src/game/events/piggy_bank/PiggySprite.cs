/*
 * Paints the pig on a square sheet of 300 units that is fitted to the size asked for. The parts go
 * on from back to front: shadow, tail, legs and far ear, then the body, the coins and the face,
 * each covering what lies behind it. IsFull changes the coins, the eyes and the mouth, and the
 * rest is the same in both states.
 */
using SkiaSharp;

namespace Ferngate.PiggyBank;

/// <summary>The piggy bank at large: waiting for a coin, or beaming under a heap of them.</summary>
sealed record PiggySprite(bool IsFull) : Sprite
{
    const float Sheet = 300,
        Line = 5;

    static readonly Shape body = Shape.Oval(142, 178, 112, 90);

    static Tone Skin => Tone.Rose;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Held until Paint returns, so the helpers draw in sheet units too.
        using var _ = canvas.Fitted(size, Sheet, Sheet);
        canvas.Glow(146, 284, 130, 16, Palette.Pine, 0.55f);
        canvas.Stroke(Shape.Svg("M34 170 C6 172 2 142 18 142 C32 144 22 166 5 160"), Skin.Outline, Line + 1);
        // The far legs end at 278 and the near ones at 286, which sets them back. Both pairs come
        // before the body, which hides their tops.
        foreach (var x in (float[])[98, 190])
            Outlined(canvas, Shape.Box(x, 232, 34, 46, 13), Skin.Lip);
        Outlined(canvas, Shape.Svg("M206 108 Q214 72 244 68 Q256 100 238 136Z"), Skin.Base);
        foreach (var x in (float[])[66, 156])
            Outlined(canvas, Shape.Box(x, 230, 40, 56, 15), Brush.Down(Skin.Base, Skin.Base.Mix(Skin.Lip, 0.5f)));

        PaintBody(canvas);
        PaintCoins(canvas);
        PaintFace(canvas);
    }

    static void PaintBody(SKCanvas canvas)
    {
        canvas.Fill(body, Skin.Base.Mix(Skin.Lip, 0.3f));
        using (canvas.Inside(body))
        {
            // The lit oval ends at 252 and the body at 268, so a darker rim is left along the
            // belly.
            canvas.Oval(138, 164, 116, 88, Brush.Down(Skin.Light.Lighter(0.25f), Skin.Light, Skin.Base));
            canvas.Glow(104, 128, 64, 40, Palette.White, 0.5f);
        }
        // Stroked after the clip has ended: inside it, the outer half of the line would be cut
        // off.
        canvas.Stroke(body, Skin.Outline, Line);
        canvas.Stroke(Shape.Svg("M48 168 Q52 138 76 120"), Surfaces.Shine(0.8f), 8);

        // A daisy is painted on its flank.
        var daisy = new SKPoint(104, 192);
        canvas.Leaf(daisy.X, daisy.Y, 46, -118, Palette.Stem, Palette.Shoot);
        canvas.Leaf(daisy.X, daisy.Y, 46, 128, Palette.Stem, Palette.Shoot);
        // Six petals. Their centres are 16 apart and their radius is 10, so neighbours overlap and
        // leave no gaps.
        for (var degrees = 0; degrees < 360; degrees += 60)
            canvas.Circle(daisy.Step(16, degrees), 10, Palette.Ivory);
        canvas.Circle(daisy, 9, Tone.Sun.Face);
    }

    void PaintCoins(SKCanvas canvas)
    {
        canvas.Stroke(Shape.Svg("M100 108 Q126 98 154 102"), Skin.Outline, 10);
        (float X, float Y, float Degrees)[] coins = IsFull
            ? [(124, 38, 10), (98, 62, -30), (146, 58, 35), (78, 94, -50), (152, 86, 20), (114, 86, -5)]
            : [(124, 56, -12)];
        // Later coins lie over earlier ones. The turn comes first and the shift by half of 58
        // second, so each coin turns about its own centre.
        foreach (var (x, y, degrees) in coins)
            using (canvas.At(x, y, degrees: degrees))
            using (canvas.At(-29, -29))
                Icons.Coin.Paint(canvas, new(58, 58));
    }

    void PaintFace(SKCanvas canvas)
    {
        var ear = Shape.Svg("M166 118 Q160 80 182 62 Q210 80 206 120");
        Outlined(canvas, ear, Skin.Light);
        canvas.Fill(Shape.Svg("M177 114 Q174 92 184 80 Q198 92 196 114 Q186 119 177 114Z"), Skin.Lip.Opacity(0.8f));

        canvas.Oval(178, 196, 19, 12, Skin.Lip.Opacity(0.45f));
        var eye = Skin.Outline.Mix(Palette.Ink, 0.6f);
        foreach (var (x, y) in ((float, float)[])[(192, 162), (232, 152)])
        {
            // The eye at 192, 162 becomes an arch from 183, 165 to 201, 165. Keep the eye
            // positions whole: in some cultures a fraction would be written with a comma and spoil
            // the path.
            if (IsFull)
                canvas.Stroke(Shape.Svg($"M{x - 9} {y + 3} Q{x} {y - 13} {x + 9} {y + 3}"), eye, Line + 1);
            else
            {
                canvas.Oval(x, y, 8, 11, eye);
                canvas.Circle(x + 2.5f, y - 4.5f, 3.2f, Palette.White);
            }
        }

        if (IsFull)
            Outlined(canvas, Shape.Svg("M192 216 Q206 222 222 218 Q218 238 204 235 Q194 232 192 216Z"), Tone.Coral.Lip);
        else
            canvas.Stroke(Shape.Svg("M192 218 Q204 232 220 224"), Skin.Outline, Line);
        Outlined(canvas, Shape.Oval(244, 192, 33, 26), Brush.Down(Skin.Light.Mix(Skin.Base, 0.4f), Skin.Base));
        canvas.Oval(235, 194, 4.5f, 8.5f, Skin.Outline);
        canvas.Oval(256, 192, 4.5f, 8.5f, Skin.Outline);
        canvas.Stroke(Shape.Svg("M226 179 Q233 173 243 173"), Surfaces.Shine(0.7f), 4);
    }

    /// <summary>
    /// The line goes on last and lies half inside the shape, where the fill would otherwise cover
    /// it.
    /// </summary>
    static void Outlined(SKCanvas canvas, Shape shape, Brush fill)
    {
        canvas.Fill(shape, fill);
        canvas.Stroke(shape, Skin.Outline, Line);
    }
}
