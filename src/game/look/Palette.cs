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

    public static readonly SKColor White = SKColors.White;
}
