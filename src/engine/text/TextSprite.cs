namespace Grove.Engine;

/// <summary>Rich text inside a rectangle, which it shrinks to fit.</summary>
/// <param name="Alignment">One of <see cref="Anchor"/>.</param>
public sealed record TextSprite(string Text, TextStyle Style, Vector2 Alignment, bool Wrap = false) : Sprite
{
    // Accents and tails reach this far beyond a line's own box.
    const float Overhang = 0.2f;

    public override SKRect Ink(SKSize size)
    {
        var layout = Lay(size);
        var corner = (new Vector2(size.Width, size.Height) - layout.Size) * new Vector2(Alignment.X, 1 - Alignment.Y);
        var margin = Style.Size * layout.Scale * (Overhang + (Style.Outline + Thickest) / 2 + Style.Shadow);
        return SKRect.Inflate(SKRect.Create(corner.X, corner.Y, layout.Size.X, layout.Size.Y), margin, margin);
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var layout = Lay(size);
        var runs = layout
            .Place(new(size.Width, size.Height), Alignment)
            .Select(placed =>
                (
                    Blob: Blob(placed.Origin, placed.Run, layout.Scale),
                    placed.Run.Style,
                    Thickening: placed.Run.Style.Thickening(placed.Run.Font)
                )
            )
            .ToList();
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

        // Layer by layer, so that no letter's outline cuts into its neighbour's face.
        if (Style.Shadow > 0)
            DrawAll(_ => Style.ShadowColor, Style.Outline, Style.Shadow);
        if (Style.Outline > 0)
            DrawAll(_ => Style.OutlineColor, Style.Outline, 0);
        DrawAll(style => style.Color, 0, 0);
        runs.ForEach(run => run.Blob?.Dispose());

        void DrawAll(Func<TextStyle, SKColor> color, float outline, float drop)
        {
            foreach (var (blob, style, thickening) in runs.Where(run => run.Blob is not null))
            {
                var (fontSize, stroke) = (style.Size * layout.Scale, outline + thickening);
                paint.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                (paint.Color, paint.StrokeWidth) = (color(style), stroke * fontSize);
                canvas.DrawText(blob, 0, drop * fontSize, paint);
            }
        }
    }

    // The style's own font stands for the runs, which borrow other fonts only for the characters that it lacks.
    float Thickest => Style.Thickening(Style.Font);

    TextLayout Lay(SKSize size) => new(Text, Style, new(size.Width, size.Height), Wrap);

    static SKTextBlob? Blob(Vector2 origin, TextRun run, float scale)
    {
        var size = run.Style.Size * scale;
        using var font = run.Font.AtSize(size);
        using var builder = new SKTextBlobBuilder();
        var points = run
            .Glyphs.Offsets.Select((offset, i) => origin + (offset + new Vector2(i * run.Style.Tracking, 0)) * size)
            .Select(point => new SKPoint(point.X, point.Y));
        builder.AddPositionedRun(run.Glyphs.Ids, font, [.. points]);
        return builder.Build();
    }
}
