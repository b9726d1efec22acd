using SkiaSharp;
using static Ferngate.Look.Colors;

namespace Ferngate.Look;

/// <summary>An hour and its weather: the sky, the height of the sun, and the cast they put on the land.</summary>
public sealed record Daylight(SKColor Haze, SKColor Light, float SunY)
{
    public static readonly Daylight Noon = Of(haze: 0xE2F4E6, light: 0xFFF5C6, sunY: 690)
        .Above(0x2F97D8, 0x62C0EC, 0xA9E2F0, 0xFFF4CE)
        .Waters(0x9FE3E0, 0x55BDCB, 0x1E9BB8);
    public static readonly Daylight Turquoise = Of(haze: 0xF6EECB, light: 0xFFF4CC, sunY: 600)
        .Above(0x1F9BBA, 0x6FCFD2, 0xD2EFD2, 0xFFE6B0)
        .Glazed(0x02708C)
        .Waters(0xB4EEDC, 0x4CC8C4, 0x149CAC);
    public static readonly Daylight Showers = Of(haze: 0xDCEEF6, light: 0xFFFBE0, sunY: 380)
        .Above(0x3C7CD4, 0x6EAEEC, 0xB0DAF6, 0xEAF6F0)
        .Waters(0xB4E2F4, 0x62B4E4, 0x2C84C8)
        .Shows(Orb.Sun, SkyFeature.Rainbow);
    public static readonly Daylight Golden = Of(haze: 0xFFE2B0, light: 0xFFF0B0, sunY: 780)
        .Above(0x4FA6C0, 0xA8D6CE, 0xFFE3A8, 0xFFCB80)
        .Glazed(0x00709C)
        .Waters(0xFFECC4, 0x8CD0CC, 0x349CBC)
        .Casts(0.24f, 0x2C3438, 0xC09C24, 0xFFE0B8);
    public static readonly Daylight Amber = Of(haze: 0xFFD59C, light: 0xFFEDA8, sunY: 810)
        .Above(0xD86C8C, 0xFA9C84, 0xFFCE7C, 0xFFE9A4)
        .Glazed(0x781870)
        .Waters(0xFFE4A8, 0xF4A890, 0x8878BC)
        .Casts(0.33f, 0x3C2438, 0xD88828, 0xFFC8B0);
    public static readonly Daylight Sunset = Of(haze: 0xFFB490, light: 0xFFE0A0, sunY: 890)
        .Above(0x4C449B, 0xB761A6, 0xFF9282, 0xFFD882)
        .Glazed(0x541C8C)
        .Waters(0xFFB68E, 0xC9739F, 0x5552B4)
        .Casts(0.8f, 0x221A50, 0x84468C, 0xFFB490);
    public static readonly Daylight Ember = Of(haze: 0xFFA884, light: 0xFFDC94, sunY: 870)
        .Above(0x2C4488, 0x8C5C9C, 0xF47C68, 0xFFC468)
        .Glazed(0x4C1C7C)
        .Waters(0xFFC080, 0xD47880, 0x3C4C98)
        .Casts(0.82f, 0x201850, 0x903868, 0xFFB088);
    public static readonly Daylight Moonlit = Of(haze: 0x7CA2D6, light: 0xEAF4FF, sunY: 510)
        .Above(0x111A4A, 0x1F3578, 0x3C65A6, 0x86A9D6)
        .Waters(0x94BCEC, 0x4474BC, 0x24448C)
        .Casts(0.72f, 0x0C1848, 0x244C98, 0xA8C4FC)
        .Shows(Orb.FullMoon);
    public static readonly Daylight Aurora = Of(haze: 0x68ACC4, light: 0xDCFCF4, sunY: 620)
        .Above(0x0E1C48, 0x14406C, 0x247490, 0x78BCC4)
        .Waters(0x84D4D4, 0x3488AC, 0x1C4484)
        .Casts(0.7f, 0x081C44, 0x1C5C84, 0xACDCEC)
        .Shows(Orb.Crescent, SkyFeature.Aurora);
    public static readonly Daylight Twilight = Of(haze: 0xB496D8, light: 0xFFE8F0, sunY: 540)
        .Above(0x1C1C60, 0x40389C, 0x8868C4, 0xF0A8C4)
        .Glazed(0x34208C)
        .Waters(0xD0A8E0, 0x7468C8, 0x303890)
        .Casts(0.76f, 0x14144C, 0x44489C, 0xD0C0F4)
        .Shows(Orb.Crescent);
    public static readonly Daylight Dawn = Of(haze: 0xFFE9CB, light: 0xFFF6C9, sunY: 850)
        .Above(0x5FA9DE, 0xA9CDEB, 0xFFD9C4, 0xFFEDB8)
        .Glazed(0x2458C0)
        .Waters(0xFFE6CC, 0xA0CCE4, 0x4C9CD0)
        .Casts(0.08f, 0x2C3060, 0x9C8CB8, 0xFFE8D8);
    public static readonly Daylight Lilac = Of(haze: 0xFCDCE0, light: 0xFFF2DC, sunY: 830)
        .Above(0x7C80DC, 0xBCA4E8, 0xFCBCD0, 0xFFE4C4)
        .Glazed(0x5038B8)
        .Waters(0xFCD8DC, 0xB4ACE8, 0x6080D4)
        .Casts(0.2f, 0x282C6C, 0x7C88C8, 0xFFE0EC);

    /// <summary>Four colours, from overhead to the horizon.</summary>
    public IReadOnlyList<SKColor> Sky { get; private init; } = [];

    /// <summary>Three colours, from the far shore to the near one.</summary>
    public IReadOnlyList<SKColor> Water { get; private init; } = [];

    /// <summary>A deep shade of the sky for the board's plate; blue glass turns grey against a warm one.</summary>
    public SKColor Glass { get; private init; } = Hex(0x0C5CA8);

    public Orb Orb { get; private init; }
    public SkyFeature Feature { get; private init; }
    public bool IsNight => Orb != Orb.Sun;

    /// <summary>Whether it is dark enough for lamps to be lit.</summary>
    public bool IsDim => Cast.Strength > 0.5f;

    (float Strength, SKColor Shadow, SKColor Middle, SKColor Highlight) Cast { get; init; }

    /// <summary>Pulls a colour towards this light's own shade of the same brightness.</summary>
    public SKColor Tint(SKColor color)
    {
        float brightness = (0.3f * color.Red + 0.59f * color.Green + 0.11f * color.Blue) / 255;
        float level = (brightness - 0.15f) / 0.85f * 2;
        SKColor shade = level < 1 ? Cast.Shadow.Mix(Cast.Middle, level) : Cast.Middle.Mix(Cast.Highlight, level - 1);

        // Opposite hues mix to grey, so the blend is given back some of the shade's saturation.
        shade.ToHsl(out _, out float richness, out _);
        color.Mix(shade, Cast.Strength).ToHsl(out float hue, out float saturation, out float lightness);
        return SKColor.FromHsl(hue, Math.Max(saturation, richness * Cast.Strength * 0.85f), lightness);
    }

    /// <summary>The tint of the far peaks, which turn violet under a low sun.</summary>
    public SKColor TintFar(SKColor color) =>
        IsDim ? Tint(color.Mix(Hex(0x6450C0), 0.5f)) : color.Mix(Hex(0xA868B4), Cast.Strength * 1.7f);

    /// <summary>The tint of snow, which blushes under a low sun.</summary>
    public SKColor TintSnow(SKColor color) => color.Mix(Hex(0xFFB0C4), Cast.Strength * 1.2f);

    /// <summary>A gentler tint, for petals and paintwork that keep their colour into the night.</summary>
    public SKColor TintBright(SKColor color) => color.Mix(Tint(color), 0.55f);

    static Daylight Of(uint haze, uint light, float sunY) => new(Hex(haze), Hex(light), sunY);

    Daylight Above(params uint[] sky) => this with { Sky = [.. sky.Select(Hex)] };

    Daylight Glazed(uint glass) => this with { Glass = Hex(glass) };

    Daylight Waters(params uint[] water) => this with { Water = [.. water.Select(Hex)] };

    Daylight Shows(Orb orb, SkyFeature feature = SkyFeature.None) => this with { Orb = orb, Feature = feature };

    Daylight Casts(float strength, uint shadow, uint middle, uint highlight) =>
        this with
        {
            Cast = (strength, Hex(shadow), Hex(middle), Hex(highlight)),
        };
}

/// <summary>What lights the sky.</summary>
public enum Orb
{
    Sun,
    FullMoon,
    Crescent,
}

/// <summary>A spectacle behind the peaks.</summary>
public enum SkyFeature
{
    None,
    Rainbow,
    Aurora,
}
