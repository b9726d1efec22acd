/*
 * Builds a tier's row: the rail and numbered disc in the middle, the free card to the left, the
 * paid one to the right. The background has no sprite until UpdateBgSprite sets one. The parts
 * that change are handed to the row object.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

public sealed partial class UIWordPassItem
{
    /// <summary>
    /// A card is 262 wide, so its inner edge lies 196 - 131 = 65 from the middle, clear of the
    /// disc's 37.
    /// </summary>
    const float CardX = 196;

    /// <summary>
    /// Both cards use one face variable, so the free prize must take its face before the second
    /// OnCard replaces it.
    /// </summary>
    [Template(PoolConsts.WordPassItemPool)]
    static Node Build() =>
        Image
            .Of(
                null,
                Rail(out var fill),
                Plaque(Tone.Cream, Label("", Text.Label, out var id)).Sized(74).At(0, 3).Out(out Image disc),
                PrizeFace.OnCard(Card(), out var face).With(new UIWordPassItemFree(face), out var free).At(-CardX, 3),
                PrizeFace
                    .OnCard(PaleCard(Tone.Berry), out face)
                    .WithBadge(Icon(Icons.Lock, 52).Out(out Node padlock))
                    .With(new UIWordPassItemPaid(face, padlock), out var paid)
                    .At(CardX, 3),
                Sparkles(out var boom)
            )
            .Sized(Screen.Width, IWordPassRow.Height)
            .Out(out Image bg)
            .With(
                new UIWordPassItem
                {
                    bg = bg,
                    progress = fill,
                    disc = disc,
                    idText = id,
                    freeItem = free,
                    paidItem = paid,
                    boomParticle = boom,
                }
            );

    // Upside down, so that it fills from the top.
    static Node Rail(out Image fill) =>
        Group(TierGround.RailWidth, IWordPassRow.Height)
            .With(
                new Image(new RailFillSprite()) { Fill = FillDirection.Upward, FillRadius = TierGround.RailWidth / 2 },
                out fill
            )
            .Turned(180);
}
