/*
 * Draws two decorations that scale with the size they are given: pennants on a sagging string for
 * the race's pages, and the foam around a sailing boat. Both place their shapes by a share of the
 * width that runs up to 1, and both reach slightly outside their box, within their Bleed.
 */
using SkiaSharp;

namespace Ferngate.SailingRace;

/// <summary>A string of pennants that sags between the top corners.</summary>
public sealed record BuntingSprite : Sprite
{
    const float Pitch = 44;

    static readonly Tone[] tones = [Tone.Coral, Tone.Cream, Tone.Sun, Tone.Teal, Tone.Rose];

    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Only whole pennants are hung, stretched to fill the width: 700 wide gives 15 of about
        // 46.7. OnLine divides by this count, so the width must be at least one Pitch.
        var (count, sag, length) = ((int)(size.Width / Pitch), size.Height * 0.52f, size.Height * 0.46f);
        SKPoint OnLine(float pennants)
        {
            var share = pennants / count;
            // A parabola that is 0 at both ends and reaches the full sag at the middle, where 4 *
            // 0.5 * 0.5 = 1. There a tip hangs at 0.52 + 0.46 = 0.98 of the height, just inside
            // the box.
            return new(size.Width * share, 4 * sag * share * (1 - share));
        }

        for (var i = 0; i < count; i++)
        {
            var tip = OnLine(i + 0.5f) + new SKPoint(0, length);
            canvas.Fill(Shape.Rounded(3, OnLine(i + 0.12f), OnLine(i + 0.88f), tip), tones[i % tones.Length].Face);
        }
        // Drawn after the pennants, so that the string covers their upper edges.
        canvas.Stroke(Shape.Curve([.. Enumerable.Range(0, count + 1).Select(i => OnLine(i))]), Palette.Paper, 3);
    }
}

/// <summary>White water, thickest at its right end.</summary>
public sealed record FoamSprite : Sprite
{
    const int Puffs = 9;

    public override float Bleed => 8;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        // Counts from 1 so that the last puff has a share of exactly 1. At a height of 24 the
        // radius grows from about 3.6 to 9.1.
        for (var i = 1; i <= Puffs; i++)
        {
            var share = (float)i / Puffs;
            var radius = size.Height * (0.12f + 0.26f * share);
            var y = size.Height / 2 + (i % 2 == 0 ? -2.5f : 2.5f);
            canvas.Oval((size.Width - radius) * share, y, radius * 1.5f, radius, Surfaces.Shine(0.25f + 0.7f * share));
        }
    }
}
