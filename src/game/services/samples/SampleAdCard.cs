/*
 * Builds the sample ad's popup and hands its changeable parts to a SampleAdView. The showcase
 * comes first, then the title and text, then a footer in which the countdown bar and the close
 * button share one group. The view receives both, as countdown and close.
 */
using Grove.Platform;

namespace Ferngate.Services;

/// <summary>The sample ad in the game's own look: a popup on the frosted screen, marked on its ribbon.</summary>
static class SampleAdCard
{
    /// <summary>
    /// The emblem's 170 leaves 100 of the showcase's 270 in height. The footer's 88 has to hold the
    /// countdown bar, which is 56 high.
    /// </summary>
    const float ShowcaseHeight = 270,
        EmblemSize = 170,
        FooterHeight = 88;

    /// <summary>
    /// The rays are drawn at 560, larger than the showcase is high, so their layer is clipped.
    /// </summary>
    [Template(SampleAdView.TemplatePath)]
    static Node Build() =>
        Kit.Popup(
                "",
                Tone.Lake,
                Kit.Card(
                        Tone.Lake,
                        Kit.Layer(Kit.Rays(560, Tone.Lake)).Clipped(24),
                        Kit.Icon(null, EmblemSize, out var emblem)
                    )
                    .Sized(Kit.PopupContentWidth, ShowcaseHeight),
                Kit.Label("", Text.Title, out var title, Kit.PopupContentWidth),
                Kit.Paragraph("", Text.Body.Soft).Out(out Label text),
                Kit.Group(
                    Kit.PopupContentWidth,
                    FooterHeight,
                    Kit.ProgressBar(Kit.PopupContentWidth, Tone.Lake, out var fill, out var counting, height: 56)
                        .Out(out Node countdown),
                    Kit.Button("Close", Tone.Leaf, out var close, ButtonSize.Wide)
                )
            )
            .Out(out Heading marking)
            .With(
                new SampleAdView
                {
                    marking = marking.Label,
                    title = title,
                    text = text,
                    countdownText = counting,
                    emblem = emblem,
                    countdownFill = fill,
                    countdown = countdown,
                    close = close,
                }
            );
}
