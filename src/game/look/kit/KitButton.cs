namespace Ferngate.Look;

/// <summary>A button with the kit's looks: it sinks when pressed, turns to stone when off, and fits its face to its size.</summary>
public sealed class KitButton : Button
{
    readonly Image slab = new(),
        icon = new(),
        coin = new(Icons.Coin);
    readonly StackLayout row = new(Axis.Horizontal) { FitWidth = true };
    readonly ShrinkToFit fit = new();
    readonly float roundness;

    internal KitButton(Node node, float roundness, string text, string? price)
    {
        this.roundness = roundness;
        Label = new(text, Text.Label, TextFit.Hug);
        Price = new(price ?? "", Text.Label, TextFit.Hug);
        Node Holding(Component part, bool shows) => new Node { Active = shows }.With(part);
        node.Add(
            new Node("Slab").Stretched().With(slab),
            new Node(
                "Face",
                Holding(icon, false),
                Holding(Label, !IsRound),
                Holding(coin, price is not null),
                Holding(Price, price is not null)
            )
                .With(row)
                .With(fit)
        );
        node.Attach(this);
        StateChanged += Dress;
    }

    public Label Label { get; }

    /// <summary>The number after the coin, on a button that was given a price.</summary>
    public Label Price { get; }

    public Tone Tone
    {
        get;
        set => Wear(ref field, value);
    } = Tone.Cream;

    public Sprite? Icon
    {
        get;
        set => Wear(ref field, value);
    }

    /// <summary>Turn this off for a button that is disabled only for a moment, so that it does not flash grey.</summary>
    public bool GreysOut
    {
        get;
        set => Wear(ref field, value);
    } = true;

    bool IsRound => roundness >= SlabSprite.Round;

    float IconShare =>
        Icon is GlyphSprite ? 0.55f
        : IsRound ? 0.74f
        : 0.66f;

    protected override void OnResized() => Dress();

    void Wear<T>(ref T field, T value)
    {
        field = value;
        Dress();
    }

    void Dress()
    {
        var (width, height) = (Node.Width, Node.Height);
        var tone = Interactable || !GreysOut ? Tone : Tone.Stone;
        slab.Sprite = new SlabSprite(tone, roundness, IsPressed);

        icon.Sprite = Icon?.On(tone);
        icon.Node.Sized(height * IconShare).Active = Icon is not null;
        coin.Node.Sized(height * 0.56f);
        Label.Style = Price.Style = Text.Label.On(tone).Sized(height * (tone == Tone.Cream ? 0.4f : 0.49f));

        row.Spacing = height * 0.12f;
        row.Node.At(0, IsPressed ? -SlabSprite.Travel(new(width, height)) : 0);
        fit.Room = IsRound ? width : width - height * 0.52f;
    }
}

/// <summary>The usual sizes of a button; any other works too.</summary>
public static class ButtonSize
{
    /// <summary>The one main action of a page.</summary>
    public static Vector2 Hero => new(452, 112);

    /// <summary>Across a popup.</summary>
    public static Vector2 Wide => new(Kit.PopupContentWidth, 84);
    public static Vector2 Normal => new(340, 88);

    /// <summary>Two in a row fill a popup.</summary>
    public static Vector2 Half => new((Kit.PopupContentWidth - Kit.RowGap) / 2, 74);

    /// <summary>On a card.</summary>
    public static Vector2 Small => new(160, 58);
}
