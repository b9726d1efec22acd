using static Ferngate.Look.Surfaces;

namespace Ferngate.Look;

public static partial class Kit
{
    public const float RoundButtonSize = 64,
        PropButtonSize = 88;

    /// <param name="size">One of <see cref="ButtonSize"/>; the face follows any later size too.</param>
    /// <param name="price">Shown after the text, with a coin.</param>
    public static Node Button(
        string text,
        Tone tone,
        out KitButton button,
        Vector2? size = null,
        Sprite? icon = null,
        string? price = null
    )
    {
        var node = new Node("Button").Sized(size ?? ButtonSize.Normal);
        button = new(node, SlabSprite.Soft, text, price) { Tone = tone, Icon = icon };
        return node.Springy();
    }

    public static Node RoundButton(Sprite icon, Tone tone, out KitButton button, float size = RoundButtonSize)
    {
        var node = new Node("RoundButton") { PointerMargin = 8 }.Sized(size);
        button = new(node, SlabSprite.Round, "", null) { Tone = tone, Icon = icon };
        return node.Springy();
    }

    public static Node RoundButton(Sprite icon, out KitButton button) => RoundButton(icon, Tone.Cream, out button);

    /// <summary>A large round button beside the wheel, with chips along its foot of which the page shows one at a time.</summary>
    public static Node PropButton(Sprite icon, out KitButton button, params IEnumerable<Node> chips) =>
        RoundButton(icon, Tone.Cream, out button, PropButtonSize)
            .Add(chips.Select(chip => chip.At(Anchor.Bottom, 0, -11).Blocking()));

    /// <summary>Words alone that can be tapped, for the lesser choice.</summary>
    public static Node Link(string text, out Button button, TextStyle? style = null) =>
        Label(text, style ?? Text.Body.Soft).Also(it => it.PointerMargin = 14).Pressable(out button);

    /// <summary>Arrows at both ends of a strip, with room for a title between them.</summary>
    public static Node PagerArrows(
        float width,
        out KitButton previous,
        out KitButton next,
        params IEnumerable<Node> between
    )
    {
        const float size = 52;
        return Group(width, size, between)
            .Add(
                RoundButton(Icons.Chevron, Tone.Teal, out previous, size).At(Anchor.Left, size / 2),
                RoundButton(Icons.ChevronRight, Tone.Teal, out next, size).At(Anchor.Right, -size / 2)
            );
    }

    /// <summary>The way into an event: its icon on a medallion, above a caption. It has an <see cref="IconLabel"/>.</summary>
    public static Node Entrance(Sprite icon, Tone tone, string caption, out Button button) =>
        Group(
                110,
                116,
                Image.Of(new PillSprite(tone), Icon(icon, 74, out var image).At(0, 5)).Sized(99).FromTop(0),
                Image
                    .Of(
                        new TagSprite(tone, Capsule),
                        Line(caption, Text.Chip.White, out var label).Stretched(Insets.Symmetric(9, 2))
                    )
                    .Sized(110, 31)
                    .FromBottom(3)
            )
            .With(new IconLabel(image, label))
            .Pressable(out button);

    extension(Node node)
    {
        /// <summary>Makes any node a button that springs and clicks like the kit's own.</summary>
        public Node Pressable(out Button button) => node.With(new Button(), out button).Springy();

        /// <summary>Has a button or a toggle report itself to analytics under this name and screen.</summary>
        public Node Logged(string eventName, string source)
        {
            if (node.GetAll<TweenToggleLite>().FirstOrDefault() is { } toggle)
                (toggle.eventName, toggle.source) = (eventName, source);
            else
                (node.Spring.eventName, node.Spring.source) = (eventName, source);
            return node;
        }

        /// <summary>Takes the click away from a button that makes a sound of its own.</summary>
        public Node Silent() => node.Also(it => it.Spring.sound = false);

        ScaleableButton Spring => node.Require<ScaleableButton>();

        Node Springy() =>
            node.With(
                new ScaleableButton
                {
                    downScale = 0.95f,
                    downDuration = 0.08f,
                    upScale = 1.04f,
                    upDuration = 0.09f,
                    resetDuration = 0.09f,
                }
            );
    }
}
