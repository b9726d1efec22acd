/*
 * Builds one grid cell, with the flower's picture standing on the shelf and the month on a paper
 * tag across the shelf's front; Setup fills both in.
 */
namespace Ferngate.DailyChallenge;

/// <summary>A pot on a shelf, with its month on the shelf's edge.</summary>
public sealed class UIFlowerListPotItem : UIElementBase
{
    public required Image flower;
    public required Label time;

    public static Vector2 PotSize => new(120, 174);

    /// <summary>
    /// The picture starts 3 below the top of the front, at 37, and is 174 high, so it ends at 211
    /// and fits the cell's 220.
    /// </summary>
    public static Node Build(Vector2 size) =>
        Kit.Group(
                size.X,
                size.Y,
                Image.Of(null).Sized(PotSize).FromBottom(GreenhouseSprite.Edge - 3).Out(out Image flower),
                Image
                    .Of(new SolidSprite(Palette.Paper, 8), Kit.Label("", Text.Chip, out var month, maxWidth: 96))
                    .Sized(108, 28)
                    .At(Anchor.Bottom, 0, GreenhouseSprite.Edge / 2 + 1)
            )
            .With(new UIFlowerListPotItem { flower = flower, time = month });

    public void Setup(Sprite? sprite, string text) => (flower.Sprite, time.Text) = (sprite, text);
}
