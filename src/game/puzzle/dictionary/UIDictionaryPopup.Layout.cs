/*
 * Lays out the popup's nodes and hands the controls among them to a new UIDictionaryPopup, whose
 * Setup later fills the pages.
 */
namespace Ferngate.Puzzle;

public sealed partial class UIDictionaryPopup
{
    /// <summary>
    /// Shared by the well, the pager and each page, so a change here keeps the three equal.
    /// </summary>
    static Vector2 PageSize => new(Kit.PopupContentWidth, 440);

    /// <summary>
    /// The note for an empty list shares the well with the pager, and Setup activates it only when
    /// there are no words. The index label starts blank until UpdateIndex writes it, as "1/3" for
    /// index 0 of three.
    /// </summary>
    [Template(UIConsts.DictionaryPopup)]
    static Node Build() =>
        Kit.Popup(
                "Dictionary",
                Tone.Lake,
                out var close,
                Kit.Well(
                        Kit.Pager(out var pages, () => UIWordDetail.Build().Sized(PageSize)).Sized(PageSize),
                        Kit.Column(
                                Kit.Icon(Icons.DictionaryBook, 130),
                                Kit.Paragraph("Find a word, and its meaning will be waiting here.", Text.Body.Soft, 380)
                            )
                            .Out(out Node empty)
                    )
                    .Sized(PageSize),
                Kit.PagerArrows(300, out var left, out var right, Kit.Label("", Text.Label, out var index))
            )
            .With(
                new UIDictionaryPopup
                {
                    closeButton = close,
                    leftButton = left,
                    rightButton = right,
                    nullText = empty,
                    listView = pages,
                    indexText = index,
                }
            );
}
