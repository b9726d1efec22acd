using SkiaSharp;
using static Ferngate.Look.Surfaces;

namespace Ferngate.Look;

/// <summary>A bead in a white ring, which grows into a capsule but is never narrower than a circle.</summary>
public sealed record BadgeSprite(Tone Tone) : Sprite
{
    public override SKRect Ink(SKSize size) => SKRect.Inflate(SKRect.Create(size), size.Height / 2, size.Height / 4);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var bead = size with { Width = Math.Max(size.Width, size.Height) };
        float ring = size.Height * 0.09f;
        using var _ = canvas.At((size.Width - bead.Width) / 2, 0);
        canvas.Plate(bead, Capsule, Palette.Pine.Opacity(0.25f), ring * 0.7f);
        canvas.Plate(bead, Capsule, Palette.White);
        var face = Brush.Down(Tone.Light.Mix(Tone.Base, 0.5f), Tone.Base.Mix(Tone.Lip, 0.4f));
        canvas.Box(ring, ring, bead.Width - 2 * ring, bead.Height - 2 * ring, face, Capsule);
    }
}

/// <summary>A small, deep-coloured plate for a word or two in white.</summary>
public sealed record TagSprite(Tone Tone, float Radius = 11) : Sprite
{
    public override float Bleed => 4;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Plate(size, Radius, Tone.Outline, 3.3f);
        canvas.Plate(size, Radius, Brush.Down(Tone.Base, Tone.Lip));
    }
}

/// <summary>A cream capsule with a lip; given a tone, it holds a disc of that tone for an icon to stand on.</summary>
public sealed record PillSprite(Tone? Inlay = null) : Sprite
{
    const float Lip = 4.5f;

    public override SKRect Ink(SKSize size) => new(-13, -6, size.Width + 13, size.Height + 22);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Shadow(size, Capsule, Lip + 3);
        canvas.Plate(size, Capsule, Tone.Cream.Lip, Lip);
        canvas.Plate(size, Capsule, Tone.Cream.Face);
        if (Inlay is { Light: var light })
            canvas.Circle(
                size.Width / 2,
                size.Height / 2,
                size.Height * 0.425f,
                Brush.Down(light.Lighter(0.55f), light)
            );
    }
}

/// <summary>The dark capsule behind a passing message.</summary>
public sealed record ToastSprite : Sprite
{
    const float Radius = 34;

    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Shadow(size, Radius, 7, blur: 6.7f);
        canvas.Plate(size, Radius, Palette.Pine.Opacity(0.92f));
        canvas.Rim(size, Radius, Shine(0.16f), 1.5f);
    }
}
