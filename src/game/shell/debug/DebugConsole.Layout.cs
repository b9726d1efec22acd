/*
 * Builds the debug console's tree: a floating entrance button and a window with the list of
 * entries above a card for the full text of one. Build passes the controls to a new DebugConsole,
 * which opens and hides the window and fills the list.
 */
namespace Ferngate.Shell;

public sealed partial class DebugConsole
{
    /// <summary>
    /// Used for the card and for the space the list leaves below itself, so the list ends one
    /// RowGap above the card whatever the height.
    /// </summary>
    const float DetailHeight = 300;

    /// <summary>
    /// Only the window starts hidden; the root stays active, so the entrance can be tapped. The
    /// detail label must stay inside the scroll, because ShowDetail looks for a ScrollArea above it
    /// to return to the top.
    /// </summary>
    static Node Build() =>
        Kit.Layer(
                DebugEntranceItem.Build(Icons.Info, Tone.Lake, out var entrance).At(Anchor.Right, -55, -20),
                Kit.Window(
                        "Console",
                        Tone.Lake,
                        out var hide,
                        Kit.List(out var list, DebugConsoleRow.Build, gap: 6)
                            .Stretched(new(Top: Kit.RowGap, Bottom: DetailHeight + Kit.Margin + Kit.RowGap)),
                        Kit.Card(
                                Kit.Scroll(
                                        out _,
                                        Kit.Paragraph(
                                                "Tap an entry to read all of it.",
                                                Text.Caption,
                                                Kit.ContentWidth - 48
                                            )
                                            .Aligned(Anchor.TopLeft)
                                            .Out(out Label detail)
                                    )
                                    .Stretched(8)
                            )
                            .Sized(Kit.ContentWidth, DetailHeight)
                            .FromBottom(Kit.Margin)
                    )
                    .Hidden()
                    .Out(out var window)
            )
            .Named(nameof(DebugConsole))
            .With(
                new DebugConsole
                {
                    consoleButton = entrance,
                    hideButton = hide,
                    window = window,
                    list = list,
                    detailText = detail,
                }
            );
}
