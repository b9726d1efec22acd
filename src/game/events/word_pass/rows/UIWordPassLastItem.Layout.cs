/*
 * Builds the final treasure's row as one wide card, with the chest to the left and the title,
 * description and claim button to the right. ChestOf leaves the glow, collect point, claim button
 * and tick unplaced, so they are placed here. The face has no single item, so the prize shows the
 * chest whatever its item count.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.WordPass;

public sealed partial class UIWordPassLastItem
{
    /// <summary>
    /// Shared by the chest, its glow, rays and twinkles and the start of the flights, to keep them
    /// in line.
    /// </summary>
    const float ChestX = -212;

    [Template(PoolConsts.WordPassLastItemPool)]
    static Node Build()
    {
        var chest = PrizeFace.ChestOf(176, out var face);
        var card = Card(
                Tone.Berry,
                Layer(Rays(400).At(ChestX, 0), face.Glow.At(ChestX, 0)).Clipped(24),
                chest.At(ChestX, 2),
                face.Collect.At(ChestX, 0),
                Twinkles(190, 170).At(ChestX, 0),
                Column(
                        Label("Final Treasure", Text.Label.On(Tone.Berry).In(Tone.Sun.Light)),
                        Paragraph("", Text.Caption.White, 400).Out(out Label description),
                        face.Claim.Node
                    )
                    .Gap(4)
                    .At(108, 6)
            )
            .Sized(654, 222)
            .At(0, 9)
            .WithBadge(face.Tick);
        return Image
            .Of(null, card)
            .Sized(Screen.Width, IWordPassRow.Height)
            .Out(out Image bg)
            .With(new UIWordPassLastItem(face) { bg = bg, descText = description });
    }
}
