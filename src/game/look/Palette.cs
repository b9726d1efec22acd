using SkiaSharp;

namespace Ferngate.Look;

/// <summary>The single colours that belong to no <see cref="Tone"/>; nothing in the game is black.</summary>
public static class Palette
{
    /// <summary>Text on cream.</summary>
    public static readonly SKColor Ink = Colors.Hex(0x553619);

    /// <summary>Captions on cream.</summary>
    public static readonly SKColor SoftInk = Colors.Hex(0x87694A);

    /// <summary>Shadows and the wheel's letters.</summary>
    public static readonly SKColor Pine = Colors.Hex(0x123C42);

    /// <summary>A plain page.</summary>
    public static readonly SKColor Paper = Colors.Hex(0xFFF9EA);

    /// <summary>A hollow in a panel.</summary>
    public static readonly SKColor Well = Colors.Hex(0xF4E4C1);

    /// <summary>The palest cream: the top of a panel, an empty cell.</summary>
    public static readonly SKColor Ivory = Colors.Hex(0xFFFCF2);

    /// <summary>Rules, and the floor of a progress bar.</summary>
    public static readonly SKColor Groove = Colors.Hex(0xD5B783);

    /// <summary>Glows and twinkles.</summary>
    public static readonly SKColor Sunlight = Colors.Hex(0xFFF3B0);

    /// <summary>The shaded and the lit half of an ornament's leaves.</summary>
    public static readonly SKColor Stem = Colors.Hex(0x3E9E35),
        Shoot = Colors.Hex(0x7CCB45);

    public static readonly SKColor White = SKColors.White;
}
