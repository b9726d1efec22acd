using SkiaSharp;

namespace Ferngate.Look;

/// <summary>A one-colour icon: teal on cream, and white above a small drop on any other ground.</summary>
public sealed record GlyphSprite(Sprite Outline, Tone Ground) : Sprite
{
    const float Drop = 0.055f;

    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (Ground == Tone.Cream)
        {
            Outline.Paint(canvas, size);
            return;
        }
        using (canvas.At(0, size.Height * Drop))
            new TintedSprite(Outline, Ground.Lip, SKBlendMode.SrcIn).Paint(canvas, size);
        new TintedSprite(Outline, Palette.White, SKBlendMode.SrcIn).Paint(canvas, size);
    }
}
