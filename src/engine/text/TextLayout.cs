namespace Grove.Engine;

/// <summary>Text broken into lines and shrunk until it fits a rectangle.</summary>
sealed class TextLayout
{
    const float ShrinkStep = 0.95f,
        SmallestWrappedScale = 0.3f;

    // A label sized to its own text must not wrap or shrink over a rounding error.
    const float Slack = 0.05f;

    readonly TextStyle style;

    public TextLayout(string text, TextStyle style, Vector2 room, bool wrap)
    {
        this.style = style;
        room += new Vector2(Slack);
        var paragraph = new Paragraph(text, style);
        Lines = paragraph.Lines(wrap ? room.X : float.PositiveInfinity);
        while (wrap && Scale > SmallestWrappedScale && TightHeight * Scale > room.Y)
        {
            Scale *= ShrinkStep;
            Lines = paragraph.Lines(room.X / Scale);
        }
        Scale = Math.Min(Scale, Math.Min(room.X / Width, room.Y / TightHeight));
    }

    public List<TextLine> Lines { get; }
    public float Scale { get; } = 1;
    public Vector2 Size => new Vector2(Width, Height) * Scale;

    float Width => Lines.Max(line => line.Width);
    float Height => Lines.Sum(line => line.Size) * style.LineHeight;

    // The empty room above the first line and below the last may be given up.
    float TightHeight => Height - Lines[0].Size * (style.LineHeight - 1);

    /// <summary>Each run with the start of its baseline, y down. Lines are centred on their capitals.</summary>
    public IEnumerable<(Vector2 Origin, TextRun Run)> Place(Vector2 room, Vector2 alignment)
    {
        var top = (room.Y - Size.Y) * (1 - alignment.Y);
        foreach (var line in Lines)
        {
            var left = (room.X - line.Width * Scale) * alignment.X;
            var baseline = top + line.Size * Scale * (style.LineHeight + style.Font.CapHeight) / 2;
            foreach (var (x, run) in line.Runs)
                yield return (new(left + x * Scale, baseline), run);
            top += line.Size * Scale * style.LineHeight;
        }
    }
}
