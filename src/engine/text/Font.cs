using SkiaSharp.HarfBuzz;

namespace Grove.Engine;

/// <summary>A typeface that shapes text with its kerning, borrowing the glyphs it lacks from the system's fonts.</summary>
public sealed class Font
{
    // Text is shaped once at this size and scaled, so that shrinking it to fit costs nothing.
    const float ShapingSize = 100;
    const int MostRemembered = 4000;

    // Fonts are shared by every world of the process, and shaping is done under the font's own lock.
    static readonly Dictionary<string, Font?> byFile = [];
    static readonly Dictionary<string, Font> byFamily = [];
    static readonly Lock known = new();

    readonly SKFont face;
    readonly SKShaper shaper;
    readonly Dictionary<string, Glyphs> shaped = [];

    Font(SKTypeface typeface)
    {
        face = new(typeface, ShapingSize)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
        shaper = new(typeface);
        CapHeight = face.Metrics.CapHeight > 0 ? face.Metrics.CapHeight / ShapingSize : 0.7f;
        Weight = (FontWeight)typeface.FontWeight;
    }

    /// <summary>The system's bold sans-serif.</summary>
    public static Font System => field ??= new(SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));

    /// <summary>The height of a capital letter, as a fraction of the size.</summary>
    public float CapHeight { get; }

    /// <summary>The weight that the typeface was drawn at.</summary>
    public FontWeight Weight { get; }

    /// <summary>The font at an asset path, or the system's when the build could not fetch it.</summary>
    public static Font Load(string path) => AssetStore.Load<Font>(path) ?? System;

    internal static Font? Read(string file)
    {
        lock (known)
        {
            if (!byFile.TryGetValue(file, out var font))
                byFile[file] = font = SKTypeface.FromFile(file) is { } typeface ? new(typeface) : null;
            return font;
        }
    }

    /// <summary>This font if it has the character, or else one of the system's that does.</summary>
    internal Font For(int codepoint)
    {
        if (codepoint < 0x80 || face.ContainsGlyph(codepoint))
            return this;
        if (SKFontManager.Default.MatchCharacter(codepoint) is not { } other)
            return this;
        lock (known)
        {
            if (!byFamily.TryGetValue(other.FamilyName, out var font))
                byFamily[other.FamilyName] = font = new(other);
            return font;
        }
    }

    internal Glyphs Shape(string text)
    {
        lock (shaped)
        {
            if (shaped.TryGetValue(text, out var glyphs))
                return glyphs;
            if (shaped.Count == MostRemembered)
                shaped.Clear();

            var result = shaper.Shape(text, face);
            return shaped[text] = new(
                [.. result.Codepoints.Select(id => (ushort)id)],
                [.. result.Points.Select(point => new Vector2(point.X, point.Y) / ShapingSize)],
                result.Width / ShapingSize
            );
        }
    }

    internal SKFont AtSize(float size) =>
        new(face.Typeface, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            BaselineSnap = false,
        };
}

/// <summary>Shaped text, measured at size 1.</summary>
sealed record Glyphs(ushort[] Ids, Vector2[] Offsets, float Width);
