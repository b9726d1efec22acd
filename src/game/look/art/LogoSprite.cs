/*
 * Paints the logo on an 840 by 400 sheet fitted to the requested size, with the origin moved to
 * the middle, 125 down. Two sprigs go first, then the word in several passes from its shadow up to
 * its lit face, and the arch of tiles last, on top of it all.
 */
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>The game's name: an arch of tiles above a leafy word.</summary>
public sealed record LogoSprite : Sprite
{
    const float Width = 840,
        Height = 400,
        TileSide = 94,
        WordSize = 232;

    const string Arch = "LETTER";

    public override Vector2? NaturalSize => new Vector2(Width, Height) * 2 / 3;
    public override float Bleed => 12;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var sheet = canvas.Fitted(size, Width, Height);
        using var middle = canvas.At(Width / 2, 125);
        foreach (int side in new[] { -1, 1 })
            canvas.Sprig(
                new(side * 270, 196),
                130,
                side * 62,
                side * -30,
                leaves: 4,
                leafLength: 72,
                Palette.Stem,
                Palette.Shoot
            );

        PaintWord(canvas, 24, Palette.Pine.Opacity(0.18f), stroke: 44);
        PaintWord(canvas, 14, Colors.Hex(0x1B5A26), stroke: 44);
        PaintWord(canvas, 0, Colors.Hex(0x2F8A2C), stroke: 44);
        PaintWord(canvas, 7, Colors.Hex(0xE3B45C), stroke: 8);
        // SrcIn keeps the gradient only where the current layer already has pixels, so the white
        // word gets a layer to itself. Drawn straight onto the earlier passes, the gradient would
        // recolour those too.
        using (canvas.Faded(1))
        {
            PaintWord(canvas, 0, Palette.White, stroke: 8);
            using var sunlight = Brush.Vertical(85, 215, Palette.White, Colors.Hex(0xFFE9A0)).ToPaint(default);
            sunlight.BlendMode = SKBlendMode.SrcIn;
            canvas.DrawPaint(sunlight);
        }
        foreach (var (index, letter) in Arch.Index())
            PaintTile(canvas, letter, index - (Arch.Length - 1) / 2f);
    }

    /// <summary>
    /// Centres the word 130 + drop below the origin. The stroke is in sheet units and becomes a
    /// share of the letter size: 44 / 232 is about 0.19.
    /// </summary>
    static void PaintWord(SKCanvas canvas, float drop, SKColor color, float stroke)
    {
        var style = Text.Hero.Sized(WordSize).In(color) with
        {
            Outline = stroke / WordSize,
            OutlineColor = color,
            Tracking = 0.03f,
        };
        using var _ = canvas.At(-Width / 2, 130 + drop - Height / 2);
        new TextSprite("Grove", style, Anchor.Center).Paint(canvas, new(Width, Height));
    }

    /// <summary>
    /// Place counts from the middle of the arch: six letters give -2.5 to 2.5. The outermost tiles
    /// sit 255 to the side, 20 lower than the crown of the curve, and lean 9 degrees. The corner
    /// shift comes after the turn, so a tile turns about its own centre.
    /// </summary>
    static void PaintTile(SKCanvas canvas, char letter, float place)
    {
        var tile = new CellSprite(CellLook.Found, Tone.Coral);
        var size = new SKSize(TileSide, TileSide);
        using var turned = canvas.At(place * 102, place * place * 3.2f - 56, degrees: place * 3.6f);
        using var corner = canvas.At(-TileSide / 2, -TileSide / 2);
        canvas.Shadow(size, 18, 8, blur: 6);
        tile.Paint(canvas, size);
        new TextSprite($"{letter}", tile.Letter(TileSide), Anchor.Center).Paint(
            canvas,
            size with
            {
                Height = TileSide * 0.92f,
            }
        );
    }
}
