using System.Collections.Concurrent;
using Svg.Skia;

namespace Grove.Engine;

/// <summary>An SVG file, as large as fits without changing its shape.</summary>
public sealed record SvgSprite(string File) : Sprite
{
    static readonly ConcurrentDictionary<string, SKSvg> parsed = [];
    static readonly Lock parsing = new();

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        if (parsed.GetOrAdd(File, Parse).Picture is not { } picture)
            return;

        var place = SKRect.Create(size).AspectFit(picture.CullRect.Size);
        var scale = place.Width / picture.CullRect.Width;
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, place.Left, place.Top));
    }

    // Workers paint too, and the parser makes no promise about threads.
    static SKSvg Parse(string file)
    {
        lock (parsing)
            return SKSvg.CreateFromFile(file);
    }
}
