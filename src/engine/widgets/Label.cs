namespace Grove.Engine;

/// <summary>How a <see cref="Label"/> and its node's rectangle adapt to each other.</summary>
public enum TextFit
{
    /// <summary>The text shrinks to fit the node, breaking only where it says so.</summary>
    Shrink,

    /// <summary>The text wraps at the node's width, and shrinks if it is still too tall.</summary>
    Wrap,

    /// <summary>The text wraps at the node's width, and the node takes its height.</summary>
    Grow,

    /// <summary>The node takes the text's size, up to <see cref="Label.MaxWidth"/>.</summary>
    Hug,
}

/// <summary>Shows <see cref="RichText"/>, which never spills out of its node.</summary>
public sealed class Label(string text, TextStyle style, TextFit fit = TextFit.Shrink) : SpriteGraphic
{
    TextSprite? shown;

    public string Text
    {
        get;
        set => Change(ref field, value);
    } = text;

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = style;

    public SKColor Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>One of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The room that the text takes up as it is shown.</summary>
    public Vector2 TextSize => Measure(Node.Size);

    // Kept until the text changes: the renderer asks for it several times a frame.
    private protected override Sprite? Shown =>
        Text.Length == 0 ? null : shown ??= new TextSprite(Text, Style, Alignment, Wraps);

    bool Wraps => fit is TextFit.Wrap or TextFit.Grow;

    protected override void Redraw()
    {
        shown = null;
        base.Redraw();
        if (!IsAttached)
            return;
        if (fit == TextFit.Hug)
            Node.Size = Measure(new(MaxWidth, float.PositiveInfinity));
        else if (fit == TextFit.Grow && Node.Width > 0)
            Node.Height = Measure(new(Node.Width, float.PositiveInfinity)).Y;
    }

    Vector2 Measure(Vector2 room) => new TextLayout(Text, Style, room, Wraps).Size;

    /// <summary>
    /// Has a worker bake the label as it would show another text, so that the text shows from the frame it is set:
    /// for a label that hugs its text, at the size it would take, and for any other at its own size.
    /// </summary>
    /// <returns>The size of the node with that text, once it is known; the baking goes on.</returns>
    public async Task<Vector2> PrepareAhead(string text, TextStyle style)
    {
        var (room, alignment, wraps) = (new Vector2(MaxWidth, float.PositiveInfinity), Alignment, Wraps);
        var size =
            fit == TextFit.Hug ? await Worker.Run(() => new TextLayout(text, style, room, wraps).Size) : Node.Size;
        if (text.Length > 0)
            new TextSprite(text, style, alignment, wraps).Prepare(size).Forget();
        return size;
    }
}
