namespace Ferngate.Look;

/// <summary>The words that pages are laid out in. Each makes a node, to be placed and sized with the engine's words.</summary>
public static partial class Kit
{
    /// <summary>The room kept free along the screen's edges.</summary>
    public const float Margin = 27;
    public const float ContentWidth = Screen.Width - 2 * Margin;
    public const float ColumnGap = 24,
        RowGap = 16;

    /// <summary>A line that takes the size of its text, and shrinks beyond <paramref name="maxWidth"/>.</summary>
    public static Node Label(string text, TextStyle style, float maxWidth = ContentWidth) =>
        new Node("Label").With(new Label(text, style, TextFit.Hug) { MaxWidth = maxWidth });

    /// <inheritdoc cref="Label(string, TextStyle, float)"/>
    public static Node Label(string text, TextStyle style, out Label label, float maxWidth = ContentWidth) =>
        Label(text, style, maxWidth).Out(out label);

    /// <summary>Running text that wraps at its width and grows as tall as it needs.</summary>
    public static Node Paragraph(string text, TextStyle? style = null, float width = PopupContentWidth) =>
        new Node("Paragraph").Sized(width, 0).With(new Label(text, style ?? Text.Body, TextFit.Grow));

    /// <summary>Text that wraps and shrinks to stay inside a box.</summary>
    public static Node TextBox(string text, TextStyle style, float width, float height) =>
        new Node("TextBox").Sized(width, height).With(new Label(text, style, TextFit.Wrap));

    public static Node Icon(Sprite? sprite, float size) => Image.Of(sprite).Sized(size);

    public static Node Icon(Sprite? sprite, float size, out Image image) => Icon(sprite, size).Out(out image);

    static Node Line(string text, TextStyle style, out Label label) =>
        new Node("Label").With(new Label(text, style), out label);
}
