using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Makes and mixes colours.</summary>
public static class Colors
{
    /// <summary>The opaque colour 0xRRGGBB.</summary>
    public static SKColor Hex(uint rgb) => new(0xFF000000 | rgb);

    /// <summary>The colour that lies <paramref name="amount"/> (0 to 1) of the way to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float amount)
    {
        byte Blend(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(amount, 0, 1)));
        return new(
            Blend(from.Red, to.Red),
            Blend(from.Green, to.Green),
            Blend(from.Blue, to.Blue),
            Blend(from.Alpha, to.Alpha)
        );
    }

    public static SKColor Lighter(this SKColor color, float amount) => color.Mix(SKColors.White, amount);

    /// <summary>How far apart two opaque colours stand in lightness, from 1 (alike) to 21 (white and black).</summary>
    public static float Contrast(SKColor a, SKColor b)
    {
        var (x, y) = (Luminance(a), Luminance(b));
        return (Math.Max(x, y) + 0.05f) / (Math.Min(x, y) + 0.05f);
    }

    // The light that the eye takes from a colour of the screen, 0 to 1.
    static float Luminance(SKColor color)
    {
        static float Linear(byte channel) =>
            channel / 255f is var value && value <= 0.04045f
                ? value / 12.92f
                : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(color.Red) + 0.7152f * Linear(color.Green) + 0.0722f * Linear(color.Blue);
    }

    /// <summary>The same colour at an opacity from 0 to 1.</summary>
    public static SKColor Opacity(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1)));
}
