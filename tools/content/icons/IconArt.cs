/*
 * Loads an SVG, scales and centres its picture on a cleared square bitmap and encodes that as PNG;
 * the svg argument is a file path, not markup, and only the parsing is locked.
 */
using SkiaSharp;
using Svg.Skia;

namespace Grove.Content.Icons;

/// <summary>Paints an SVG into a square PNG, as large as fits without changing its shape.</summary>
public static class IconArt
{
    static readonly Lock parsing = new();

    public static byte[] PaintPng(string svg, int side)
    {
        using var icon = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(icon))
        {
            canvas.Clear();
            using var art = Parse(svg);
            if (art.Picture is not { } picture)
                throw new InvalidDataException($"'{svg}' holds no picture.");
            var frame = picture.CullRect;
            var scale = side / Math.Max(frame.Width, frame.Height);
            // The longer edge fills the square and the other is centred; subtracting Left and Top
            // cancels a frame that starts away from the origin. A 50 by 25 frame at (0, 0) on a
            // side of 100 gets scale 2 and offsets 0 and 25.
            var matrix = SKMatrix.CreateScaleTranslation(
                scale,
                scale,
                (side - frame.Width * scale) / 2 - frame.Left * scale,
                (side - frame.Height * scale) / 2 - frame.Top * scale
            );
            canvas.DrawPicture(picture, in matrix);
        }
        using var data = icon.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // The parser makes no promise about threads.
    static SKSvg Parse(string svg)
    {
        lock (parsing)
            return SKSvg.CreateFromFile(svg);
    }
}
