/*
 * Lays out one collection card and the clip that celebrates a purchase. Build creates every state
 * of the card at once, with empty texts and pictures, and wires the nodes into the component;
 * Refresh in the other half of the class later fills them and chooses which are active. PlayEffect
 * runs the clip on the picture.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

public sealed partial class UIButterflyCollectionItem
{
    /// <summary>
    /// Shared so that things which replace one another line up: the picture with its silhouette,
    /// and the two buttons with the MAX badge.
    /// </summary>
    const float PictureSize = 172,
        PictureY = 14,
        ActionY = 52;

    /// <summary>
    /// The picture jumps to 0.4 of its size, overshoots to 1.2 in 0.25 seconds and settles at 1 in
    /// another 0.35. Join runs the shake alongside the settling, not after it. Ending at 1 matters
    /// because the card is reused.
    /// </summary>
    static readonly Clip flourish = new(
        "Flourish",
        picture =>
        {
            // Relies on the sparkles that Build adds to the picture; without an emitter to find,
            // the clip cannot start.
            picture.Require<ParticleEmitter>().Play();
            Orvel.PlaySound(AudioEnumType.BonusWord);
            return new Sequence(picture)
                .Append(picture.Scaled(0.4f).ScaleTo(1.2f, 0.25f))
                .Append(picture.ScaleTo(1, 0.35f).Eased(Ease.InOutSine))
                .Join(Motion.Shake.Recipe(picture));
        }
    );

    /// <summary>
    /// Serves as the grid's cell factory, so it takes no butterfly and must leave nothing specific
    /// to one in the card.
    /// </summary>
    public static Node Build() =>
        Card(
                Group(
                        186,
                        216,
                        LevelBoxes.Build(starSize: 34, out var boxes),
                        Unknown(out var silhouette).Out(out Node unknown),
                        Icon(null, PictureSize, out var picture)
                            .At(0, PictureY)
                            .Add(Sparkles(out _))
                            .With(new ClipPlayer(), out var effect)
                    )
                    .FromTop(10),
                TextBox("", Text.Body, 190, 36).FromTop(232).Out(out Label name),
                Offer("Unlock", Tone.Lake, out var unlock),
                Offer("Upgrade", Tone.Leaf, out var upgrade),
                Badge("MAX", Tone.Sun, size: 54).At(Anchor.Bottom, 0, ActionY).Out(out Node max),
                Tag("NEW").Turned(10).At(Anchor.TopLeft, 38, -14).Out(out Node newTag)
            )
            .Sized(206, 378)
            .With(
                new UIButterflyCollectionItem
                {
                    upgradeButton = upgrade,
                    unlockButton = unlock,
                    nameText = name,
                    upgradePriceText = upgrade.Label,
                    unlockPriceText = unlock.Label,
                    maxRt = max,
                    butterflyUnknowRt = unknown,
                    butterflyDetailRt = picture.Node,
                    newTagRt = newTag,
                    butterflyDetailAnimation = effect,
                    butterflyImage = picture,
                    silhouetteImage = silhouette,
                    boxes = boxes,
                }
            );

    /// <summary>
    /// Covers the picture's place until the butterfly is owned. The silhouette starts without a
    /// sprite, which Refresh derives from the butterfly's own picture.
    /// </summary>
    static Node Unknown(out Image silhouette) =>
        Image
            .Of(
                new SolidSprite(Palette.Well, LevelBoxes.Radius),
                Icon(null, PictureSize, out silhouette).At(0, PictureY),
                Icon(Icons.Lock, 44).FromBottom(6)
            )
            .Stretched();

    /// <summary>A price in tokens, under a word for what it buys.</summary>
    static Node Offer(string what, Tone tone, out KitButton button) =>
        Button("", tone, out button, ButtonSize.Small, Icons.ButterflyToken)
            .At(Anchor.Bottom, 0, ActionY)
            .Add(Label(what, Text.Caption).At(Anchor.Top, 0, 15));
}
