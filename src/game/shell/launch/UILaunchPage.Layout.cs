/*
 * Lays out the launch page: a gradient, the scenery with its moored boat, the logo, and the bar
 * with its caption. Poster builds what Build and Still share. Build adds the tracking popup and
 * the UILaunchPage component that drives the bar, while Still drops the handles and stays a plain
 * picture.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Shell;

public sealed partial class UILaunchPage
{
    const float SceneryFadeSeconds = 0.3f,
        BarWidth = 452,
        BarHeight = 40,
        BarInset = 4;

    /// <summary>The page as it looks when its bar is full.</summary>
    public static Node Still() => Poster(out _, out _);

    [Template(ScenePath)]
    static Node Build()
    {
        var page = Poster(out var scenery, out var progress)
            .Add(UIFirstTrackingPopup.Build().Out(out UIFirstTrackingPopup tracking));
        // Starts clear so that only the gradient shows at first; RevealScenery fades it to 1 once
        // the sprite is prepared. Still skips this and keeps its scenery visible.
        scenery.Node.Alpha = 0;
        return new(
            "Launch",
            page.With(
                new UILaunchPage
                {
                    progress = progress,
                    trackingPopup = tracking,
                    scenery = scenery,
                }
            )
        );
    }

    // The logo and the boat stand where the home page has them, so that one page melts into the other.
    static Node Poster(out Image scenery, out SlidingFillProgress progress) =>
        Page(
            new GradientSprite(Tone.Lake.Base, Tone.Teal.Light),
            Image.Of(Art.Range(1), UIBoat.Moored(out _)).Stretched().Out(out scenery),
            Logo().FromTop(UIHomePage.LogoTop),
            Bar(out progress).At(Anchor.Bottom, 0, 272),
            Label("Growing words…", Text.Small.On(Tone.Teal)).At(Anchor.Bottom, 0, 218)
        );

    /// <summary>
    /// The fill sits 4 inside the track on each side, so its full width is 452 - 8 = 444, and its
    /// clip radius is 20 - 4 = 16, which keeps the two curves parallel. A change to BarInset moves
    /// all of these together.
    /// </summary>
    static Node Bar(out SlidingFillProgress progress) =>
        Image
            .Of(
                new TrackSprite(IsDark: true),
                Layer(Image.Of(new FillSprite(Tone.Leaf)).Stretched().Out(out Node fill))
                    .Stretched(BarInset)
                    .Clipped(BarHeight / 2 - BarInset)
            )
            .Sized(BarWidth, BarHeight)
            .With(new SlidingFillProgress { rectWidth = BarWidth - 2 * BarInset, fillRect = fill }, out progress);
}
