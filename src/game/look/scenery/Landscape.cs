using SkiaSharp;

namespace Ferngate.Look;

/// <summary>A full-screen picture: a terrain in one season and light, laid out by a seed. Any thread may paint it.</summary>
public sealed record Landscape(Terrain Terrain, Season Season, Daylight Daylight, int Seed)
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>A thumbnail is cut from the sheet around this height, where sky and land meet.</summary>
    const float ThumbnailFocus = 950;

    /// <summary>Every range's landscape has open water here, for the home page's boat.</summary>
    public static readonly SKPoint Mooring = new(540, 1250);

    public Landmark Landmark { get; init; }

    /// <summary>Whether the sun stands on the left rather than the right.</summary>
    public bool Mirrored { get; init; }

    /// <summary>The landscape at an asset path such as "Background/IMG/bg7", or null if there is none.</summary>
    public static Landscape? Named(string assetPath) => LandscapeCatalog.Find(assetPath);

    /// <summary>Paints the sheet from (0, 0) to (<see cref="Width"/>, <see cref="Height"/>).</summary>
    public void Paint(SKCanvas canvas, SceneryDetail detail = SceneryDetail.Full)
    {
        using var sheet = canvas.At(Mirrored ? Width : 0, 0, flip: Mirrored ? -1 : 1);
        canvas.ClipRect(SKRect.Create(Width, Height));
        new LandscapePainter(canvas, this, detail).Paint();
    }

    /// <summary>Fills a box of any proportions with the heart of the picture, without its fine detail.</summary>
    public void PaintThumbnail(SKCanvas canvas, SKRect box)
    {
        float scale = Math.Max(box.Width / Width, box.Height / Height);
        float reach = box.Height / scale / 2;
        float focus = Math.Min(ThumbnailFocus, Height - reach);

        using var frame = canvas.Inside(Shape.Box(box));
        using var sheet = canvas.At(box.MidX - Width / 2 * scale, box.MidY - focus * scale, scale);
        Paint(canvas, SceneryDetail.Thumbnail);
    }
}

/// <summary>How much of a landscape is painted; what remains stays exactly where it was.</summary>
public enum SceneryDetail
{
    Full,

    /// <summary>Without the branches and tall flowers that would crowd the board and wheel.</summary>
    Play,

    /// <summary>Also without grass, motes and sunbeams, which a small picture cannot show.</summary>
    Thumbnail,
}
