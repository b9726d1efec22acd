/*
 * Builds the collection page: a banner with the scene's picture, name and owned count above a grid
 * of cards, and a token counter in the top bar. Texts and picture start empty, and the component's
 * OnPageCreate fills them once the parts made here have been assigned to its fields.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Butterflies;

public sealed partial class UIButterflyCollectionWindow
{
    /// <summary>
    /// Used for both the banner's height and the grid's top inset, so changing it moves the two
    /// together and keeps them from overlapping.
    /// </summary>
    const float BannerHeight = 290;

    /// <summary>
    /// The grid receives the card's Build as a factory and makes its own cells. The input mask
    /// covers the page while Pay runs its effect.
    /// </summary>
    [Template(UIConsts.ButterflyCollectionWindow)]
    static Node Build() =>
        Window(
                "Collection",
                Tone.Berry,
                out var back,
                Card(
                        SceneStrip.Build(out var picture),
                        Label("", Text.Hero.On(Tone.Berry), out var name, 440)
                            .Pivoted(Anchor.BottomLeft)
                            .At(Anchor.BottomLeft, 32, 26),
                        Chip("", Icons.Butterfly, Tone.Berry, height: 48)
                            .At(Anchor.BottomRight, -90, 58)
                            .Out(out IconLabel owned)
                    )
                    .Sized(ContentWidth, BannerHeight)
                    .FromTop(Margin),
                ButterflyGrid
                    .SetupGridView(out var grid, UIButterflyCollectionItem.Build, gap: 24)
                    .Stretched(new(Top: BannerHeight + Margin + 12))
            )
            .Add(
                Counter(Icons.ButterflyToken, "")
                    .Pivoted(Anchor.Right)
                    .At(Anchor.TopRight, -Margin, -TopBarY)
                    .Out(out IconLabel tokens),
                InputMask(out var mask)
            )
            .With(
                new UIButterflyCollectionWindow
                {
                    backButton = back,
                    gridView = grid,
                    sceneImage = picture,
                    sceneNameText = name,
                    ownedText = owned.Label,
                    tokenText = tokens.Label,
                    maskRt = mask,
                }
            );
}
