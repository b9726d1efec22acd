/*
 * Builds the banner as a strip of the screen's width and attaches a SampleBannerView holding its
 * parts. Its sorting order is one below the popup layer's, read when the strip is built, so popups
 * cover it.
 */
using Grove.Platform;

namespace Ferngate.Services;

/// <summary>The sample banner in the game's own look: a cream card along the edge, under popups and the coin bar.</summary>
static class SampleBannerStrip
{
    /// <summary>
    /// The emblem's tile is 62 + 10 = 72 wide and starts at 16, so its centre is 16 + 36 = 52, the
    /// same as the emblem's 21 + 31. It ends at 88, which leaves 16 before the texts at 104.
    /// </summary>
    const float Height = 100,
        EmblemSize = 62,
        TextLeft = 104;

    [Template(SampleBannerView.TemplatePath)]
    static Node Build() =>
        Image
            .Of(
                null,
                Kit.Card(
                        Image.Of(Kit.Tint(Tone.Lake, EmblemSize / 2 + 5)).Sized(EmblemSize + 10).FromLeft(16),
                        Kit.Icon(null, EmblemSize, out var emblem).At(Anchor.Left, 21 + EmblemSize / 2),
                        Kit.Label("", Text.Small, out var title, 420).FromLeft(TextLeft, 16),
                        Kit.Label("", Text.Caption, out var text, 560).FromLeft(TextLeft, -17),
                        Kit.Tag("", Tone.Lake).Out(out Label marking).FromRight(14, 20)
                    )
                    .Stretched(Insets.Symmetric(Kit.Margin / 2, 6))
            )
            .Out(out Image ground)
            .Sized(Screen.Width, Height)
            .Also(strip => strip.SortingOrder = PageManager.Instance.GetCanvas(EPageLayer.Popup).SortingOrder - 1)
            .With(
                new SampleBannerView
                {
                    marking = marking,
                    title = title,
                    text = text,
                    emblem = emblem,
                    ground = ground,
                }
            );
}
