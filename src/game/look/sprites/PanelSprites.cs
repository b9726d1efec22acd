using SkiaSharp;
using static Ferngate.Look.Surfaces;

namespace Ferngate.Look;

/// <summary>The thick cream board that a popup is written on.</summary>
public sealed record PanelSprite(float Radius = 38) : Sprite
{
    const float Lip = 9;

    public override SKRect Ink(SKSize size) => new(-34, -16, size.Width + 34, size.Height + 54);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Shadow(size, Radius, Lip + 11, blur: 13, opacity: 0.34f);
        canvas.Plate(size, Radius, Tone.Cream.Lip, Lip);
        canvas.Plate(size, Radius, Brush.Down(Palette.Ivory, Tone.Cream.Base));
        canvas.Rim(size, Radius, Shine(0.8f), 4);
    }
}

/// <summary>A hollow in a panel.</summary>
public sealed record WellSprite(float Radius = 22) : Sprite
{
    static readonly SKColor wall = Colors.Hex(0xE6CFA0);

    public override float Bleed => 2;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Plate(size, Radius, Palette.White, 2);
        canvas.Hollow(size, Radius, wall, Palette.Well);
    }
}

/// <summary>A raised card: white when its tone is cream, and otherwise coloured or, if pale, only tinted.</summary>
public sealed record CardSprite(Tone Tone, bool IsPale = false, float Radius = 24) : Sprite
{
    const float Lip = 6;

    public override SKRect Ink(SKSize size) => new(-12, -4, size.Width + 12, size.Height + 22);

    // Its face is opaque; the corners round off within a radius of the edge.
    public override SKRect Solid(SKSize size) => SKRect.Inflate(SKRect.Create(size), -Radius, -Radius);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (top, bottom, lip) =
            Tone == Tone.Cream ? (Palette.White, Tone.Base.Lighter(0.35f), Tone.Lip)
            : IsPale ? (Tone.Light.Lighter(0.88f), Tone.Light.Lighter(0.62f), Tone.Light.Mix(Tone.Lip, 0.35f))
            : (Tone.Light.Mix(Tone.Base, 0.3f), Tone.Base, Tone.Lip);
        canvas.Plate(size, Radius, ((Brush)Palette.Ink.Opacity(0.16f)).Blurred(4.7f), Lip + 3);
        canvas.Plate(size, Radius, lip, Lip);
        canvas.Plate(size, Radius, Brush.Down(top, bottom));
        canvas.Rim(size, Radius, Shine(0.6f), 2.7f);
    }
}

/// <summary>The coloured band across the top of a window.</summary>
public sealed record BandSprite(Tone Tone) : Sprite
{
    const float Lip = 7;

    public override SKRect Ink(SKSize size) => new(0, 0, size.Width, size.Height + 2 * Lip);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        canvas.Plate(size, 0, Palette.Ink.Opacity(0.16f), 2 * Lip);
        canvas.Plate(size, 0, Tone.Lip, Lip);
        canvas.Plate(size, 0, Brush.Down(Tone.Light.Mix(Tone.Base, 0.5f), Tone.Base.Mix(Tone.Lip, 0.25f)));
    }
}

/// <summary>Two colours, graded from top to bottom.</summary>
public sealed record GradientSprite(SKColor Top, SKColor Bottom, float Radius = 0) : Sprite
{
    /// <summary>The ground of a window without scenery.</summary>
    public static GradientSprite Parchment { get; } = new(Tone.Cream.Base, Colors.Hex(0xF3DCAC));

    /// <summary>Pale sky over pale grass: what a window shows while its landscape is painted.</summary>
    public static GradientSprite Meadow { get; } = new(Tone.Lake.Light.Lighter(0.3f), Tone.Leaf.Light.Lighter(0.3f));

    /// <summary>What dims the page beneath a popup.</summary>
    public static GradientSprite Dusk { get; } = Veil(0x0A3A63, 0x06303F, 0.76f);

    /// <summary>The brighter veil behind a celebration.</summary>
    public static GradientSprite Azure { get; } = Veil(0x0B55A0, 0x064A60, 0.86f);

    /// <summary>The veil behind an event's prize.</summary>
    public static GradientSprite Violet { get; } = Veil(0x30288C, 0x123E70, 0.9f);

    public override bool IsOpaque => Top.Alpha == byte.MaxValue && Bottom.Alpha == byte.MaxValue && Radius == 0;

    // Flat strips, too thin to tell apart, fill a whole screen several times faster than a shader does.
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        const int strips = 256;
        using CanvasScope? corners = Radius > 0 ? canvas.Inside(Shape.Box(SKRect.Create(size), Radius)) : null;
        using var paint = new SKPaint();
        for (int i = 0; i < strips; i++)
        {
            paint.Color = Top.Mix(Bottom, i / (strips - 1f));
            canvas.DrawRect(new(0, size.Height * i / strips, size.Width, size.Height * (i + 1) / strips), paint);
        }
    }

    static GradientSprite Veil(uint top, uint bottom, float opacity) =>
        new(Colors.Hex(top).Opacity(opacity), Colors.Hex(bottom).Opacity(opacity));
}
