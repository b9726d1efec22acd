using SkiaSharp;

namespace Ferngate.Look;

/// <summary>The potted flower of one month. Any thread may paint it.</summary>
public sealed record FlowerKind(string Name, BloomForm Form, int Petals, Tone Tone)
{
    public const float Width = 380;
    public const float Height = 550;

    /// <summary>The side of the square sheet on which <see cref="PaintBloom"/> paints.</summary>
    public const float BloomSize = 210;

    /// <summary>The middle of the pot's base, which is the same at every stage.</summary>
    public static readonly SKPoint Foot = new(Width / 2, 524);

    /// <summary>The twelve flowers, from January's.</summary>
    public static IReadOnlyList<FlowerKind> All { get; } =
    [
        new("Snow Rose", BloomForm.Open, 5, Tone.FromHex(0xFFFFFF, 0xD8E8FA, 0xA4C0E8, 0x5C7CB0)),
        new("Violet", BloomForm.Open, 6, Tone.Berry),
        new("Daffodil", BloomForm.Trumpet, 6, Tone.FromHex(0xFFF8B8, 0xFFE04C, 0xEDB820, 0x9A700C)),
        new("Tulip", BloomForm.Cup, 5, Tone.Coral),
        new("Peony", BloomForm.Layered, 9, Tone.FromHex(0xFFD0E8, 0xF478B8, 0xCC4494, 0x8C2864)),
        new("Rose", BloomForm.Layered, 5, Tone.FromHex(0xFF8C94, 0xE83450, 0xB01C3C, 0x78142C)),
        new("Cornflower", BloomForm.Open, 8, Tone.Lake),
        new("Sunflower", BloomForm.Disc, 13, Tone.Sun),
        new("Cosmos", BloomForm.Open, 10, Tone.Rose),
        new("Marigold", BloomForm.Layered, 13, Tone.FromHex(0xFFD060, 0xFF8C1C, 0xDC600C, 0x943C0C)),
        new("Aster", BloomForm.Star, 13, Tone.FromHex(0xD0C8FF, 0x8C80F0, 0x6054CC, 0x3C348C)),
        new("Poinsettia", BloomForm.Star, 6, Tone.FromHex(0xFF7060, 0xE02C2C, 0xAC1824, 0x74101C)),
    ];

    /// <summary>Paints the pot and its plant from (0, 0) to (<see cref="Width"/>, <see cref="Height"/>).</summary>
    public void Paint(SKCanvas canvas, FlowerStage stage)
    {
        using var _ = canvas.At(Foot.X, Foot.Y);
        new PlantPainter(canvas, this).Paint(stage);
    }

    /// <summary>Paints one open flower head alone, as an emblem.</summary>
    public void PaintBloom(SKCanvas canvas)
    {
        using var _ = canvas.At(BloomSize / 2, BloomSize / 2);
        new BloomPainter(canvas, this).Paint();
    }
}

/// <summary>How far a flower has grown; the four stages after the seed are numbered from 1.</summary>
public enum FlowerStage
{
    Seed,
    Sprout,
    Leaves,
    Bud,
    Bloom,
}

/// <summary>How a flower's petals are shaped and arranged.</summary>
public enum BloomForm
{
    Open,
    Star,
    Disc,
    Trumpet,
    Layered,
    Cup,
}
