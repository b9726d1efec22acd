/*
 * Builds the background page's node tree: a gradient at the back, a container with two framed
 * postcards side by side, then the foliage and effect layers, which start transparent. To change
 * the landscape, the page's other half moves the container left by the distance between the
 * postcards, then puts it back and hides the second one.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Shell;

public sealed partial class UIBackgroundPage
{
    /// <summary>
    /// The second postcard stands a screen and two borders to the right, so the frames meet without
    /// overlapping. OnPageCreate measures the slide from these positions.
    /// </summary>
    const float Border = 18;

    [Template(UIConsts.BackgroundPage)]
    static Node Build() =>
        Image
            .Of(
                new GradientSprite(Tone.Lake.Lip, Tone.Teal.Lip),
                Layer(
                        Postcard(out var current).Out(out Node curRt),
                        Postcard(out var next).At(Screen.Width + 2 * Border, 0).Hidden().Out(out Node nextRt)
                    )
                    .Out(out Node container),
                Layer().Faded(0).With(new Image(), out var foliage),
                Layer().Faded(0).With(new Image(), out var effect)
            )
            .Stretched()
            .With(
                new UIBackgroundPage
                {
                    UILayer = EPageLayer.Background,
                    IsEscape = false,
                    containerRt = container,
                    curRt = curRt,
                    nextRt = nextRt,
                    curBackground = current,
                    nextBackground = next,
                    foliage = foliage,
                    effect = effect,
                }
            );

    // Its border lies just off the screen, and shows when the picture shrinks.
    static Node Postcard(out Image picture) =>
        Layer(
            Image.Of(new SolidSprite(Palette.Paper, Border)).Stretched(-Border),
            Layer().With(new Image(), out picture)
        );
}
