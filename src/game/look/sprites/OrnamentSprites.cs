using SkiaSharp;

namespace Ferngate.Look;

/// <summary>A soft pool of light.</summary>
public sealed record GlowSprite(SKColor Color, float Strength = 0.6f) : Sprite
{
    // A glow as large as a window is a gradient over most of a million pixels: half a frame, or more.
    public override bool IsSlow => true;

    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.Glow(size.Width / 2, size.Height / 2, size.Width / 2, size.Height / 2, Color, Strength);
}

/// <summary>A wide glow round a heart of sunlight.</summary>
public sealed record HaloSprite(SKColor Color) : Sprite
{
    // Two such glows, one over the other.
    public override bool IsSlow => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var (x, y) = (size.Width / 2, size.Height / 2);
        canvas.Glow(x, y, x, y, Color, 0.6f);
        canvas.Glow(x, y, x * 0.6f, y * 0.6f, Palette.Sunlight, 0.95f);
    }
}

/// <summary>A four-pointed twinkle.</summary>
public sealed record SparkleSprite(SKColor Color) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.Sparkle(size.Width / 2, size.Height / 2, size.Height / 2, Color);
}

/// <summary>A two-tone leaf or petal, pointing up.</summary>
public sealed record LeafSprite(Tone Tone) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size) =>
        canvas.Leaf(size.Width / 2, size.Height, size.Height, 0, Tone.Base, Tone.Light);
}

/// <summary>A wreath of leaves that fade behind the first, to be turned while the player waits.</summary>
public sealed record SpinnerSprite : Sprite
{
    const int Leaves = 10;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var middle = new SKPoint(size.Width / 2, size.Height / 2);
        for (int i = 1; i <= Leaves; i++)
        {
            float share = (float)i / Leaves;
            var root = middle.Step(size.Height * 0.2f, 360 * share);
            var color = Tone.Leaf.Light.Lighter(share * 0.8f).Opacity(0.15f + 0.85f * share);
            canvas.Leaf(root.X, root.Y, size.Height * 0.3f, 360 * share, color);
        }
    }
}
