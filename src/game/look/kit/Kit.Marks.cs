namespace Ferngate.Look;

public static partial class Kit
{
    /// <summary>A count or an exclamation mark in a ringed bead, coral unless told otherwise.</summary>
    public static Node Badge(string text = "!", Tone? tone = null, float size = 37) =>
        Hugging(
            new BadgeSprite(tone ?? Tone.Coral),
            size,
            size * 0.27f,
            Label(text, Text.Chip.White.Sized(size * 0.6f))
        );

    /// <summary>The mark of something done.</summary>
    public static Node Tick(float size = 40, Tone? tone = null) =>
        Image.Of(new BadgeSprite(tone ?? Tone.Leaf), Icon(Icons.Check.On(tone ?? Tone.Leaf), size * 0.52f)).Sized(size);

    public static Node Tag(string text, Tone? tone = null) =>
        Hugging(new TagSprite(tone ?? Tone.Coral), 33, 15, Label(text, Text.Chip.White));

    /// <summary>A price, count or countdown in a dark capsule. It has an <see cref="IconLabel"/>.</summary>
    public static Node Chip(string text, Sprite? icon = null, Tone? tone = null, float height = 33)
    {
        float end = height * 0.36f;
        return Hugging(
                Dark(tone, height / 2),
                height,
                end,
                Icon(icon, height * 1.08f, out var image).Also(it => it.Active = icon is not null),
                Label(text, Text.Chip.White.Sized(height * 0.62f), out var label)
            )
            .Padded(new(Left: icon is null ? end : -2, Right: end))
            .With(new IconLabel(image, label));
    }

    /// <summary>What the player owns of something. It has an <see cref="IconLabel"/>.</summary>
    public static Node Counter(Sprite icon, string text, float width = 160) =>
        Counter(icon, text, width, textInset: 14);

    /// <summary>A counter with a button for getting more.</summary>
    public static Node Counter(Sprite icon, string text, out KitButton plus, float width = 180) =>
        Counter(icon, text, width, textInset: 48)
            .Add(RoundButton(Icons.Plus, Tone.Leaf, out plus, 37).At(Anchor.Right, -25, 2));

    /// <summary>A prize above its amount, written for a ground of this tone. It has an <see cref="IconLabel"/>.</summary>
    public static Node Reward(Sprite? icon, string amount, float size = 88, Tone? ground = null) =>
        Group(
                size * 1.2f,
                size * 1.4f,
                Icon(icon, size, out var image).At(0, size * 0.2f),
                Line(
                        amount,
                        Text.Label.On(ground ?? Tone.Cream)
                            .Sized(Math.Clamp(size * 0.38f, Text.Chip.Size, Text.Title.Size)),
                        out var label
                    )
                    .Sized(size * 1.2f, size * 0.42f)
                    .FromBottom(0)
            )
            .With(new IconLabel(image, label));

    /// <summary>A passing message, as large as its text.</summary>
    public static Node Toast(string text, out Label label) =>
        Row(Label(text, Text.Body.White, out label, ContentWidth - 72))
            .Padded(Insets.Symmetric(36, 18))
            .With(new Image(new ToastSprite()))
            .Also(it => it.IgnoresPointer = true);

    /// <summary>Pins a badge, tick, tag or lock to the top right corner.</summary>
    public static Node WithBadge(this Node node, Node badge) =>
        node.Add(badge.At(Anchor.TopRight, -12, -9).OutsideLayout());

    static Node Counter(Sprite icon, string text, float width, float textInset) =>
        Image
            .Of(
                new PillSprite(),
                Icon(icon, 66, out var image).At(Anchor.Left, 17, -1),
                Line(text, Text.Label.Sized(29), out var label).Stretched(new(Left: 52, Right: textInset))
            )
            .Sized(width, 51)
            .With(new IconLabel(image, label));

    static Node Hugging(Sprite ground, float height, float padding, params IEnumerable<Node> children) =>
        Image
            .Of(ground, children)
            .Sized(0, height)
            .With(
                new StackLayout(Axis.Horizontal)
                {
                    FitWidth = true,
                    Spacing = 6,
                    Padding = Insets.Symmetric(padding, 0),
                }
            );
}
