namespace Ferngate.Look;

public static partial class Kit
{
    public const float PopupWidth = 574,
        PopupContentWidth = PopupWidth - 2 * PopupPadding,
        HeaderHeight = 122;

    /// <summary>How far below the screen's top the middle of the top bar lies.</summary>
    public const float TopBarY = 64;

    const float PopupPadding = 38;

    // The coin bar floats above every page, and a title must stop short of it.
    const float TitleWidth = 290;

    /// <summary>A panel as tall as its column of content, on a backdrop. It has a <see cref="Heading"/> and a <see cref="PopupFrame"/>.</summary>
    public static Node Popup(string title, out KitButton close, params IEnumerable<Node> content) =>
        Popup(title, Tone.Teal, out close, content);

    /// <inheritdoc cref="Popup(string, out KitButton, IEnumerable{Node})"/>
    public static Node Popup(string title, Tone tone, out KitButton close, params IEnumerable<Node> content) =>
        Popup(
            title,
            tone,
            content.Append(
                RoundButton(Icons.Close, Tone.Coral, out close).At(Anchor.TopRight, -17, -17).OutsideLayout()
            )
        );

    /// <summary>A popup without a close button.</summary>
    public static Node Popup(string title, Tone tone, params IEnumerable<Node> content) =>
        Framed(
            GradientSprite.Dusk,
            Panel(content.Prepend(Ribbon(title, tone, maxWidth: 370).At(Anchor.Top, 0, -4).OutsideLayout()))
                .AsColumn(PopupWidth)
                .Gap(ColumnGap)
                .Padded(new(PopupPadding, 96, PopupPadding, PopupPadding + 6))
        );

    /// <summary>Content that places itself on a frosted screen, with no panel. It has a <see cref="PopupFrame"/>.</summary>
    /// <param name="veil">One of <see cref="GradientSprite"/>'s.</param>
    public static Node Overlay(Sprite veil, params IEnumerable<Node> content)
    {
        // Rays at the very back fade with the veil, since scaling so much light would slow the opening down.
        Node[] nodes = [.. content];
        Node[] rays = [.. nodes.TakeWhile(node => node.Children.Any(child => child.Get<Sunburst>() is not null))];
        return Framed(veil, Layer(nodes[rays.Length..]), rays);
    }

    /// <summary>A whole page of parchment under a coloured header; the content places itself in the room below that.</summary>
    public static Node Window(string title, Tone tone, out KitButton back, params IEnumerable<Node> content) =>
        Page(
                GradientSprite.Parchment,
                new Node("Content", content).Stretched(new(Top: HeaderHeight)),
                Image.Of(new BandSprite(tone)).Sized(Screen.Width, HeaderHeight).FromTop(0),
                Header(title, tone, out back).Out(out Heading heading)
            )
            .With(new Heading(heading.Label));

    /// <summary>A whole page that stops the pointer, on a picture or on whatever lies beneath.</summary>
    public static Node Page(Sprite? ground, params IEnumerable<Node> content) =>
        Image.Of(ground, content).Stretched().Blocking();

    /// <summary>The top bar: a back button and a title, with the right corner left free. It has a <see cref="Heading"/>.</summary>
    public static Node Header(string title, Tone tone, out KitButton back) =>
        Group(
                Screen.Width,
                2 * TopBarY,
                Label(title, Text.Title.On(tone).Sized(50), out var label, TitleWidth),
                RoundButton(Icons.Back, out back).InTopBar()
            )
            .FromTop(0)
            .With(new Heading(label));

    /// <summary>An unseen sheet that swallows taps while it is active. Add it to the page last; it starts hidden.</summary>
    public static Node InputMask(out Node mask) =>
        mask = new Node("Mask").Stretched().OutsideLayout().Blocking().Hidden();

    /// <summary>An <see cref="InputMask"/> that dims the page and shows a spinner.</summary>
    public static Node LoadingMask(out Node mask) =>
        InputMask(out mask).With(new Image(GradientSprite.Dusk)).Add(Spinner());

    /// <summary>Puts a round button in the top bar, in a slot counted from the left.</summary>
    public static Node InTopBar(this Node node, int slot = 0) =>
        node.At(Anchor.TopLeft, Margin + RoundButtonSize / 2 + slot * (RoundButtonSize + RowGap), -TopBarY);

    static Node Framed(Sprite veil, Node body, params IEnumerable<Node> behind) =>
        Layer(Layer(behind).With(new FrostedGlass(veil), out var backdrop), body)
            .Blocking()
            .With(new PopupFrame(backdrop, body));
}
