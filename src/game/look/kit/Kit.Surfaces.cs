namespace Ferngate.Look;

// Children place themselves on a surface, unless it is made a column or a row with AsColumn or AsRow.
public static partial class Kit
{
    public static Node Panel(params IEnumerable<Node> children) =>
        Image.Of(new PanelSprite(), children).Named("Panel").Blocking();

    public static Node Well(params IEnumerable<Node> children) => Image.Of(new WellSprite(), children).Named("Well");

    public static Node Card(params IEnumerable<Node> children) => Card(Tone.Cream, children);

    public static Node Card(Tone tone, params IEnumerable<Node> children) =>
        Image.Of(new CardSprite(tone), children).Named("Card");

    /// <summary>A card with just a tint of the tone, on which ink still reads.</summary>
    public static Node PaleCard(Tone tone, params IEnumerable<Node> children) =>
        Image.Of(new CardSprite(tone, IsPale: true), children).Named("Card");

    /// <summary>A darker patch on a coloured card or on scenery, for white text.</summary>
    public static Node Shade(Tone tone, params IEnumerable<Node> children) =>
        Image.Of(new SolidSprite(tone.Outline.Opacity(0.4f), 19), children);

    /// <summary>A button's body that is not a button: a step's number, a word being spelled, a score.</summary>
    public static Node Plaque(Tone tone, params IEnumerable<Node> children) =>
        Image.Of(new SlabSprite(tone, SlabSprite.Round), children);

    /// <summary>A banner as wide as its title. It has a <see cref="Heading"/>.</summary>
    public static Node Ribbon(string title, Tone tone, float height = 85, bool leaves = true, float maxWidth = 440)
    {
        float padding = height * 0.35f;
        var text = Label(title, Text.Title.On(tone).Sized(height * 0.6f), out var label, maxWidth - 2 * padding);
        var narrowest = Spacer().Sized(Math.Min(height * 3.6f, maxWidth) - 2 * padding, 0);
        return Image
            .Of(new RibbonSprite(tone, leaves), text, narrowest)
            .Named("Ribbon")
            .Sized(0, height)
            .With(
                new StackLayout(Axis.Vertical) { FitWidth = true, Padding = new(padding, 0, padding, height * 0.19f) }
            )
            .With(new Heading(label));
    }

    /// <summary>A heading between two leaves and two rules.</summary>
    public static Node Section(string title, float width = ContentWidth)
    {
        const float leaf = 27,
            gap = 12;
        var text = Label(title, Text.Small, width / 2);
        float rule = (width - text.Width) / 2 - leaf - 2 * gap;
        Node Leaf(float degrees) => Icon(new LeafSprite(Tone.Leaf), leaf).Turned(degrees);
        return Row(Rule(rule), Leaf(90), text, Leaf(-90), Rule(rule)).Gap(gap);
    }

    /// <summary>A dark patch for white words on a picture: the tone's outline, or pine.</summary>
    public static Sprite Dark(Tone? tone, float radius) => new SolidSprite(tone?.Outline ?? Palette.Pine, radius);

    /// <summary>A flat patch of the tone's palest shade, on which its outline colour reads.</summary>
    public static Sprite Tint(Tone tone, float radius) => new SolidSprite(tone.Light.Mix(Palette.Paper, 0.55f), radius);

    /// <summary>A pale pane of the tone, lightest at the top, behind a picture on show.</summary>
    public static Sprite Wash(Tone tone, float radius) =>
        new GradientSprite(tone.Light.Lighter(0.8f), tone.Light.Lighter(0.25f), radius);

    /// <summary>What lies over a picture that is still locked: the disabled family, washed out.</summary>
    public static Sprite LockedVeil(float radius) => new SolidSprite(Tone.Stone.Light.Opacity(0.6f), radius);

    public static Node Rule(float width) => Image.Of(new SolidSprite(Palette.Groove, 1.5f)).Sized(width, 3);
}
