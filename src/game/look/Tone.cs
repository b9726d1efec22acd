using SkiaSharp;

namespace Ferngate.Look;

/// <summary>A family of four shades: a face is graded from light to base, over a lip, inside an outline.</summary>
public readonly record struct Tone(SKColor Light, SKColor Base, SKColor Lip, SKColor Outline)
{
    public static readonly Tone Leaf = FromHex(0x9BE055, 0x52B82F, 0x358C25, 0x246A20);
    public static readonly Tone Sun = FromHex(0xFFE26A, 0xFFB020, 0xDB8410, 0x9A540C);
    public static readonly Tone Coral = FromHex(0xFF9A72, 0xF2603F, 0xC2412C, 0x8C2B20);
    public static readonly Tone Lake = FromHex(0x6FD3F7, 0x2A9FE0, 0x1C76B5, 0x155486);
    public static readonly Tone Berry = FromHex(0xC596F8, 0x9259DD, 0x6C3DB0, 0x4A2884);
    public static readonly Tone Teal = FromHex(0x4AD4BA, 0x17A594, 0x0F7C73, 0x0C5654);
    public static readonly Tone Rose = FromHex(0xFFB9CB, 0xF77FA3, 0xD1557F, 0x9A3459);
    public static readonly Tone Wood = FromHex(0xDB9A58, 0xB06C34, 0x874C24, 0x5C3118);
    public static readonly Tone Cream = FromHex(0xFFFEF8, 0xFCEFD2, 0xDDBE8A, 0x96703F);
    public static readonly Tone Stone = FromHex(0xDDDCD6, 0xB4B5B0, 0x8D908E, 0x63686A);

    /// <summary>The ten families by name, in any letter case.</summary>
    public static IReadOnlyDictionary<string, Tone> Families { get; } =
        new Dictionary<string, Tone>(StringComparer.OrdinalIgnoreCase)
        {
            [nameof(Leaf)] = Leaf,
            [nameof(Sun)] = Sun,
            [nameof(Coral)] = Coral,
            [nameof(Lake)] = Lake,
            [nameof(Berry)] = Berry,
            [nameof(Teal)] = Teal,
            [nameof(Rose)] = Rose,
            [nameof(Wood)] = Wood,
            [nameof(Cream)] = Cream,
            [nameof(Stone)] = Stone,
        };

    /// <summary>Light at the top of whatever it fills, base at the bottom.</summary>
    public Brush Face => Brush.Down(Light, Base);

    /// <summary>The family's shades in a row: 0 is its light, 1 its base, 2 its lip, 3 its outline.</summary>
    public SKColor Shade(float depth)
    {
        SKColor[] shades = [Light, Base, Lip, Outline];
        var step = (int)Math.Clamp(depth, 0, shades.Length - 2);
        return shades[step].Mix(shades[step + 1], depth - step);
    }

    public static Tone? Named(string name) => Families.TryGetValue(name, out var tone) ? tone : null;

    public static Tone FromHex(uint light, uint @base, uint lip, uint outline) =>
        new(Colors.Hex(light), Colors.Hex(@base), Colors.Hex(lip), Colors.Hex(outline));
}
