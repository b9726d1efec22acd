/*
 * Holds the land's palettes as immutable records. Each preset starts from Of, which sets the five
 * depth colours, and passes through Trees, Flowers and sometimes Overhung or Bare, each returning
 * a changed copy. In then makes one more copy, tinted for a Daylight, and chooses the tints by
 * Ground and Bough. The presets are shared static objects in plain daylight colours, so call In on
 * a preset and not on its own result, which would be tinted twice.
 */
using SkiaSharp;
using static Ferngate.Look.Colors;

namespace Ferngate.Look;

/// <summary>The colours of the land in plain daylight, from the far peaks to the deepest foreground shade.</summary>
public sealed record Season(SKColor Peak, SKColor Ridge, SKColor Land, SKColor Near, SKColor Deep)
{
    public static readonly Season Summer = Of(0x4C84CC, 0x2F8C8A, 0x8CCB4B, 0x35903F, 0x12493F)
        .Trees(0x23805C, 0x2F9460, 0x1C7058)
        .Flowers(0xB48CF2, 0xFF9DBB);
    public static readonly Season Spring = Of(0x7F8FD2, 0x5FA887, 0xA5D24E, 0x3F9444, 0x17503F)
        .Trees(0x4FA347, 0x6DB845, 0xF5A3BC)
        .Flowers(0xB48CF2, 0xFF9DBB);
    public static readonly Season Tulips = Of(0x6C96D0, 0x4FA383, 0x9ED455, 0x3C9846, 0x15503C)
        .Trees(0x3F9C4A, 0x62B648, 0x8CC63F)
        .Flowers(0xF8564E, 0xFFD23F);
    public static readonly Season Lavender = Of(0x8C86CF, 0x6A9F92, 0xB4D268, 0x4C9456, 0x1C4A48)
        .Trees(0x4C9A5C, 0x72AE58, 0xB99AF0)
        .Flowers(0x8F66E0, 0xB995F6);
    public static readonly Season Harvest = Of(0x7D9BC6, 0x6FA565, 0xD5D650, 0x6FA338, 0x28532F)
        .Trees(0x5A9E3A, 0x86B53C, 0x3F8A44)
        .Flowers(0xFFC62E, 0xFF9A3C);
    public static readonly Season Moss = Of(0x3F8FA6, 0x237A6C, 0x6FBF58, 0x257C48, 0x0E4038)
        .Trees(0x1B7355, 0x2E9160, 0x14604F)
        .Flowers(0xFFE26A, 0xFFFFFF);
    public static readonly Season Spruce = Of(0x5C86C0, 0x35809A, 0x74C48E, 0x2A8468, 0x11414E)
        .Trees(0x2A7E86, 0x3C9A92, 0x1F6478)
        .Flowers(0x8FB4FF, 0xFFFFFF);
    public static readonly Season Larch = Of(0x6E80BC, 0x6A8F68, 0xC5C552, 0x6C8E36, 0x2A4632)
        .Trees(0xE5A62C, 0x2F8458, 0xDB7F28)
        .Flowers(0xFF9A5A, 0xFFD65A);
    /// <summary>
    /// Blossom does more than choose the boughs: it makes In tint the crowns with TintBright, which
    /// goes only 0.55 of the way to the full tint.
    /// </summary>
    public static readonly Season Cherry = Of(0x8E8AD6, 0xD98FB4, 0xA9DA6A, 0x48A055, 0x1B5247)
        .Trees(0xF590B2, 0xFBB4CB, 0xEE79A6)
        .Flowers(0xFF8FB4, 0xFFE3EC)
        .Overhung(Bough.Blossom);
    public static readonly Season Wisteria = Of(0x7488D0, 0x9A8AD0, 0x9CD67A, 0x3E9A62, 0x184C50)
        .Trees(0xA985EC, 0xC6A8F6, 0x8E74E2)
        .Flowers(0xB48CF2, 0x9CC2FF)
        .Overhung(Bough.Blossom);
    public static readonly Season Peach = Of(0x9A8CC8, 0xE0A08E, 0xBCDA5E, 0x58A048, 0x22523C)
        .Trees(0xFFA48E, 0xFFD0C0, 0xF97F86)
        .Flowers(0xFF8A7A, 0xFFE08A)
        .Overhung(Bough.Blossom);
    /// <summary>
    /// Turning boughs leave the crowns on the full tint, unlike blossom.
    /// </summary>
    public static readonly Season Autumn = Of(0xA18AAE, 0xCB7F55, 0xEDB847, 0xBC6A2A, 0x5E2C24)
        .Trees(0xE4622B, 0xF39A26, 0xC9412F)
        .Flowers(0xFFC94A, 0xFF8A4A)
        .Overhung(Bough.Turning);
    public static readonly Season Maple = Of(0x9478B0, 0xB85C5C, 0xE89E48, 0xAE4F30, 0x54202E)
        .Trees(0xD23A3A, 0xEC5F38, 0xA82C48)
        .Flowers(0xFFB63C, 0xF2603F)
        .Overhung(Bough.Turning);
    public static readonly Season Aspen = Of(0x8590C0, 0xB49A4C, 0xD8C850, 0x96862C, 0x454424)
        .Trees(0xF5B622, 0xFAD040, 0xEC8A26)
        .Flowers(0xFFD23F, 0xFF9A4A)
        .Overhung(Bough.Turning);
    /// <summary>
    /// The ground here is Grass, so without this call to Overhung the default Green boughs would
    /// hang over the Seashore's palms.
    /// </summary>
    public static readonly Season Tropics = Of(0x3C9CA8, 0x2E9C80, 0x7FCE5A, 0x2C9858, 0x0F4F48)
        .Trees(0x23925A, 0x3CA856, 0x1C8260)
        .Flowers(0xFF6F7E, 0xFFC94A)
        .Overhung(Bough.None);
    public static readonly Season Trades = Of(0x6C7FC8, 0x4C94A0, 0xB8D45C, 0x4E9C50, 0x1A4A4C)
        .Trees(0x4C9E3C, 0x74B23C, 0x368A48)
        .Flowers(0xFF8FC4, 0xFFFFFF)
        .Overhung(Bough.None);
    /// <summary>
    /// Sand makes PaintHill shade a dune across each hill in place of the sun's glow.
    /// </summary>
    public static readonly Season Dunes = Of(0xCB6F58, 0xDD8A55, 0xF8C574, 0xD27C42, 0x6B3430)
        .Trees(0x3F9468, 0x4DA06A, 0x35855F)
        .Flowers(0xFF7E7E, 0xFFD25A)
        .Bare(Ground.Sand);
    public static readonly Season RedRock = Of(0xB84E48, 0xC8623F, 0xF0A060, 0xBC5636, 0x58242C)
        .Trees(0x3C8C70, 0x58A068, 0x2E7A66)
        .Flowers(0xFFD25A, 0xFFF0D0)
        .Bare(Ground.Sand);
    public static readonly Season RoseSand = Of(0xB8709A, 0xD88C8C, 0xF8C4A0, 0xD4806C, 0x643450)
        .Trees(0x3C9884, 0x54A884, 0x30847C)
        .Flowers(0xF860A0, 0xFFE08A)
        .Bare(Ground.Sand);
    /// <summary>
    /// Under Golden, of strength 0.24, the ridge, land and near colours go 0.24 * 1.2 = 0.288 of
    /// the way to TintSnow's colour; under Sunset, at 0.8, the light is dim and they take the plain
    /// Tint.
    /// </summary>
    public static readonly Season Snow = Of(0x5078C0, 0x4470AC, 0xDCEBFC, 0x8CAEE2, 0x1C3868)
        .Trees(0x1F5C78, 0x276C7C, 0x1B4C70)
        .Flowers(0xFFFFFF, 0xDCEBFC)
        .Bare(Ground.Snow);
    public static readonly Season Glacier = Of(0x3C8CB8, 0x35849C, 0xD4F0F6, 0x78BCD4, 0x14445C)
        .Trees(0x1C7068, 0x28846C, 0x175C60)
        .Flowers(0xFFFFFF, 0xD4F0F6)
        .Bare(Ground.Snow);
    public static readonly Season Frost = Of(0x7C70C4, 0x7068B0, 0xE6E2FC, 0xA49CE0, 0x302C6C)
        .Trees(0x44549C, 0x5468AC, 0x384488)
        .Flowers(0xFFFFFF, 0xE6E2FC)
        .Bare(Ground.Snow);

    /// <summary>Two common tree colours, then the one that stands out.</summary>
    public IReadOnlyList<SKColor> Crowns { get; private init; } = [];
    public IReadOnlyList<SKColor> Blooms { get; private init; } = [];
    public Ground Ground { get; private init; }
    public Bough Bough { get; private init; }

    /// <summary>The same season as it looks in a light.</summary>
    public Season In(Daylight light)
    {
        // The plain tint would dull snow by day and blossom by night.
        Func<SKColor, SKColor> ground = Ground == Ground.Snow && !light.IsDim ? light.TintSnow : light.Tint;
        // Only the crowns follow the bough; the peaks use TintFar, the blooms TintBright and the
        // deepest shade Tint, whatever the season.
        Func<SKColor, SKColor> crown = Bough == Bough.Blossom ? light.TintBright : light.Tint;
        // Each call builds new lists, and records compare such lists by reference, so two results
        // for the same light are not equal. Compare the preset and the light instead.
        return this with
        {
            Peak = light.TintFar(Peak),
            Ridge = ground(Ridge),
            Land = ground(Land),
            Near = ground(Near),
            Deep = light.Tint(Deep),
            Crowns = [.. Crowns.Select(crown)],
            Blooms = [.. Blooms.Select(light.TintBright)],
        };
    }

    /// <summary>
    /// The order runs from far to near, as in the record's constructor; two numbers swapped by
    /// mistake would still compile.
    /// </summary>
    static Season Of(uint peak, uint ridge, uint land, uint near, uint deep) =>
        new(Hex(peak), Hex(ridge), Hex(land), Hex(near), Hex(deep));

    Season Trees(params uint[] crowns) => this with { Crowns = [.. crowns.Select(Hex)] };

    Season Flowers(params uint[] blooms) => this with { Blooms = [.. blooms.Select(Hex)] };

    Season Overhung(Bough bough) => this with { Bough = bough };

    /// <summary>
    /// Clears the boughs as well, so a call to Overhung takes effect only after this one.
    /// </summary>
    Season Bare(Ground ground) => this with { Ground = ground, Bough = Bough.None };
}

/// <summary>What the land is covered with.</summary>
public enum Ground
{
    /// <summary>
    /// Must stay first, since zero is the ground of a season that does not call Bare.
    /// </summary>
    Grass,
    Sand,
    Snow,
}

/// <summary>What hangs into the top corners.</summary>
public enum Bough
{
    /// <summary>
    /// Must stay first, since zero is what Summer, Moss and the others without Overhung or Bare
    /// get.
    /// </summary>
    Green,
    Turning,
    Blossom,
    None,
}
