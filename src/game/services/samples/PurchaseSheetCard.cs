/*
 * Builds the popup with empty texts, collects its labels and buttons through out variables, and
 * attaches a PurchaseSheetView that holds them. The answers array lists the buttons from top to
 * bottom, each with its own label, so moving a button means changing the array too.
 */
using Grove.Platform;

namespace Ferngate.Services;

/// <summary>The test purchase sheet in the game's own look: a popup on the frosted screen, marked on its ribbon.</summary>
static class PurchaseSheetCard
{
    /// <summary>
    /// The ribbon's label exists only once Kit.Popup has built the heading, so it is taken from the
    /// finished popup and not from a child.
    /// </summary>
    [Template(PurchaseSheetView.TemplatePath)]
    static Node Build() =>
        Kit.Popup(
                "",
                Tone.Teal,
                Kit.Label("", Text.Title, out var title, Kit.PopupContentWidth),
                Kit.Paragraph("", Text.Body.Soft).Out(out Label details),
                Kit.Label("", Text.Title.In(Tone.Sun), out var price),
                Kit.Paragraph("", Text.Caption).Out(out Label note),
                Kit.Button("", Tone.Leaf, out var main, ButtonSize.Wide),
                Kit.Button("", Tone.Lake, out var second, ButtonSize.Wide),
                Kit.Button("", Tone.Cream, out var third, ButtonSize.Wide)
            )
            .Out(out Heading marking)
            .With(
                new PurchaseSheetView
                {
                    marking = marking.Label,
                    title = title,
                    details = details,
                    price = price,
                    note = note,
                    answers = [(main, main.Label), (second, second.Label), (third, third.Label)],
                }
            );
}
