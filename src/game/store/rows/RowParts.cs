using Ferngate.Shell;
using static Ferngate.Look.Kit;

namespace Ferngate.Store;

/// <summary>The pieces of layout that the store's rows share.</summary>
static class RowParts
{
    public const float StripHeight = 108,
        TextInset = 122;

    const float ShowcaseHeight = 244,
        FooterHeight = 84;

    public static Vector2 PackSize => new((ContentWidth - 2 * RowGap) / 3, 256);

    /// <summary>The price button at the right end of a strip or footer.</summary>
    public static Node BuyButton(out KitButton button, string text = "", Tone? tone = null) =>
        Button(text, tone ?? Tone.Leaf, out button, ButtonSize.Small).FromRight(20, 3);

    /// <summary>A name with its tag beside it.</summary>
    public static Node Titled(out Label title, out Node tag, out Label tagText) =>
        Row(Label("", Text.Label, out title, maxWidth: 290), Tag("").Out(out tag).Out(out tagText)).Gap(14);

    /// <summary>A large card with a picture and its contents above, and a white footer below.</summary>
    public static Node Showcase(Tone tone, Node picture, Node contents, params IEnumerable<Node> footer) =>
        Image
            .Of(
                new ShowcaseSprite(tone, new(128, 84), Reach: 260, FooterHeight),
                picture.At(Anchor.TopLeft, 134, -82),
                contents.Gap(13).Pivoted(Anchor.TopRight).At(Anchor.TopRight, -20, -17),
                Group(ContentWidth, FooterHeight, footer).FromBottom(0)
            )
            .Sized(ContentWidth, ShowcaseHeight);

    /// <summary>One of a showcase's contents.</summary>
    public static Node Content(Tone tone, Sprite icon, out Label amount, out Node start) =>
        Shade(tone, Reward(icon, "", 80, tone).Out(out amount), FlightStart(out start).At(0, 16)).Sized(115, 128);

    /// <summary>A price that is struck through.</summary>
    public static Node FormerPrice(TextStyle style, out Label price, string text = "") =>
        Label(text, style, out price)
            .Add(
                Image
                    .Of(new SolidSprite(Tone.Coral.Base, 1.5f))
                    .Also(line =>
                        (line.AnchorMin, line.AnchorMax, line.SizeDelta) = (
                            Anchor.Left,
                            Anchor.Right,
                            new(8, style.Size / 11)
                        )
                    )
                    .Turned(6)
            );

    public static Node FlightStart(out Node start) => start = Spacer(Collectible.PieceWidth);
}
