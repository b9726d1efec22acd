using SkiaSharp;

namespace Ferngate.Store;

/// <summary>A coloured card with rays behind its picture. They stand still, so that a list of such cards costs nothing at rest.</summary>
/// <param name="Heart">Where the rays meet, from the top left.</param>
/// <param name="Footer">The height of a white strip along the bottom.</param>
sealed record ShowcaseSprite(Tone Tone, SKPoint Heart, float Reach, float Footer = 0) : Sprite
{
    const int Rays = 14;
    const float RayShare = 0.44f,
        Radius = 28;

    /// <summary>The deep teal of all that belongs to VIP.</summary>
    public static Tone Velvet { get; } = new(Tone.Teal.Lip, Tone.Teal.Outline, Palette.Pine, Palette.Pine);

    CardSprite Card => new(Tone, Radius: Radius);

    public override SKRect Ink(SKSize size) => Card.Ink(size);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        Card.Paint(canvas, size);
        using var inside = canvas.Inside(Shape.Box(SKRect.Create(size), Radius));

        const float pitch = 360f / Rays;
        var light = Tone == Velvet ? Tone.Teal.Light.Lighter(0.15f) : Tone.Light.Lighter(0.8f);
        var wedges = Enumerable
            .Range(0, Rays)
            .Select(i => Shape.Polygon(Heart, Heart.Step(Reach, i * pitch), Heart.Step(Reach, (i + RayShare) * pitch)));
        canvas.Fill(Shape.Group(wedges), Brush.Radial(Heart, Reach, light.Opacity(0.7f), light.Opacity(0)));
        canvas.Glow(Heart.X, Heart.Y, Reach / 2, Reach / 2, light, 0.4f);

        if (Footer > 0)
            canvas.Box(
                0,
                size.Height - Footer,
                size.Width,
                Footer,
                Brush.Down(Palette.White, Tone.Cream.Base.Lighter(0.2f))
            );
    }
}
