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

    /// <summary>The same colour at an opacity from 0 to 1.</summary>
    public static SKColor Opacity(this SKColor color, float opacity) =>
        color.WithAlpha((byte)MathF.Round(255 * Math.Clamp(opacity, 0, 1)));
}
