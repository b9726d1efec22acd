namespace Grove.Platform;

/// <summary>The neutral cards that the stand-ins show above all of the game's pages.</summary>
public static class Overlay
{
    public const int SortingOrder = 10000;
    public const float ContentWidth = 500;

    const int ModalOrder = SortingOrder + 100;
    const float ButtonHeight = 84;
    const float FadeSeconds = 0.15f;

    public static readonly SKColor Ink = new(0x24, 0x32, 0x40);
    public static readonly SKColor SoftInk = new(0x5E, 0x6E, 0x7D);
    public static readonly SKColor Paper = new(0xFB, 0xFC, 0xFD);
    public static readonly SKColor Well = new(0xE6, 0xED, 0xF2);
    public static readonly SKColor Accent = new(0x2B, 0x7A, 0xB8);

    static Font Bold => field ??= Font.Load("Orvel/Fonts/Nunito_800ExtraBold");
    static Font Regular => field ??= Font.Load("Orvel/Fonts/Nunito_700Bold");

    /// <summary>Puts a node above the pages until it is destroyed; it outlasts scene loads.</summary>
    public static Node Show(Node node)
    {
        node.SortingOrder ??= SortingOrder;
        return Stage.Add(node, persistent: true);
    }

    /// <summary>Shows a card that keeps the pointer and the back key from the game until the result is destroyed.</summary>
    public static Node ShowModal(Node card, Action? onBack = null, SKColor? backdrop = null)
    {
        var modal = Image.Of(new SolidSprite(backdrop ?? Ink.WithAlpha(0xB0)), card).Named("Modal");
        modal.SortingOrder = ModalOrder;
        return Show(modal.Stretched().Blocking().Faded(0).With(new Modal(onBack ?? (() => { }))));
    }

    /// <summary>A sheet as tall as its rows, which run from the top down.</summary>
    public static Node Card(params IEnumerable<Node> rows) =>
        Image
            .Of(new SolidSprite(Paper, 36), rows)
            .Sized(ContentWidth + 96, 0)
            .With(
                new StackLayout(Axis.Vertical)
                {
                    Spacing = 24,
                    Padding = 48,
                    FitHeight = true,
                }
            );

    public static TextStyle TitleStyle(float size) => new(Bold, size, Ink);

    public static TextStyle BodyStyle(float size) => new(Regular, size, SoftInk);

    public static Node Title(string text) => Paragraph(text, TitleStyle(42));

    public static Node Body(string text) => Paragraph(text, BodyStyle(29));

    /// <summary>The small pill that says what is only a sample.</summary>
    public static Node Badge(string text) =>
        Image
            .Of(new SolidSprite(Well, 18), new Node().With(new Label(text, BodyStyle(20), TextFit.Hug)))
            .Sized(0, 36)
            .With(new StackLayout(Axis.Horizontal) { Padding = Insets.Symmetric(16, 0), FitWidth = true });

    public static Node Button(string caption, Action onClick, bool primary = true)
    {
        var label = new Label(caption, TitleStyle(32) with { Color = primary ? Paper : Ink });
        var face = Image
            .Of(new SolidSprite(primary ? Accent : Well, ButtonHeight / 2), new Node().Stretched(12).With(label))
            .Sized(ContentWidth, ButtonHeight)
            .With(new Button(), out var button);
        button.StateChanged += () => face.Alpha = button.IsPressed ? 0.75f : 1;
        button.Clicked += onClick;
        return face;
    }

    static Node Paragraph(string text, TextStyle style) =>
        new Node().Sized(ContentWidth, 0).With(new Label(text, style, TextFit.Grow));

    sealed class Modal(Action onBack) : Component
    {
        protected override void OnAwake() => Keyboard.CaptureBack(onBack).AddTo(this);

        // No tween, because game time may stand still beneath a modal card.
        protected override void OnUpdate() => Node.Alpha += Time.UnscaledDelta / FadeSeconds;
    }
}
