/*
 * Builds the three kinds of chapter row that the journey list recycles. Each builder calls Chapter
 * for the shared frame of trail, card, cover and ribbon, passes in the extra rows its state needs,
 * and then stores the handles of those rows on the item. Parts a state lacks stay null, and the
 * item's setters skip them. Texts and pictures start empty and are filled when the list binds a
 * row.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Shell;

public sealed partial class UIJourneyItem
{
    const float TrailHeight = 84,
        CardPadding = 12,
        CoverRadius = 16,
        InnerWidth = ContentWidth - 2 * CardPadding;

    /// <summary>
    /// Passes no extra rows, so strip stays null; the window must not add thumbnails to such a row,
    /// as they need its Content.
    /// </summary>
    public static Node BuildLocked()
    {
        var chapter = Chapter(Card(), out var item);
        item.cover.Node.Add(Image.Of(new PillSprite(), Icon(Icons.Lock, 54)).Sized(80).At(0, -2));
        return chapter;
    }

    public static Node BuildPassed()
    {
        var chapter = Chapter(Card(), out var item, Strip(out var strip));
        item.cover.Node.WithBadge(Tick(48));
        item.strip = strip;
        return chapter;
    }

    /// <summary>
    /// The only builder that sets the progress fields, so SetupProgress has no visible effect on
    /// rows of the other kinds.
    /// </summary>
    public static Node BuildCurrent()
    {
        var chapter = Chapter(
            PaleCard(Tone.Sun),
            out var item,
            Strip(out var strip),
            Group(
                InnerWidth,
                56,
                Label("", Text.Small, out var min, 96).At(Anchor.Left, 56),
                ProgressBar(410, Tone.Leaf, out var fill, out var text),
                Label("", Text.Small, out var max, 96).At(Anchor.Right, -56)
            )
        );
        (item.strip, item.progress, item.progressText, item.minLevelText, item.maxLevelText) = (
            strip,
            fill,
            text,
            min,
            max
        );
        return chapter;
    }

    /// <summary>
    /// Rows go into the card below the cover, in the order given. The item is created last, from
    /// the handles gathered on the way, and handed out so that the builder can add its own.
    /// </summary>
    static Node Chapter(Node card, out UIJourneyItem item, params IEnumerable<Node> rows)
    {
        var cover = Layer().With(new Image(), out var picture);
        var description = Label("", Text.Body.On(Tone.Teal) with { Outline = 0.24f }, out var descText, InnerWidth - 40)
            .FromBottom(14);
        // The column has to be complete before the group below reads card.Height; a row added
        // later would not be counted in the chapter's height.
        card.Add(Well(cover, description).Sized(InnerWidth, 224))
            .Add(rows)
            .AsColumn(ContentWidth, CardPadding)
            .Gap(CardPadding);
        // The card starts 84 down, under the trail. The ribbon is placed 84 + 8 = 92 down, so it
        // overlaps the card's top edge.
        return Group(
                Screen.Width,
                TrailHeight + card.Height,
                Trail().FromTop(6),
                card.FromTop(TrailHeight),
                Ribbon("", Tone.Teal, height: 72).At(Anchor.Top, 0, -TrailHeight - 8).Out(out Node ribbon)
            )
            // A chapter is copied whole while the map scrolls.
            .With(new BranchCache())
            .With(
                new UIJourneyItem
                {
                    title = ribbon.Require<Image>(),
                    cover = picture,
                    titleText = ribbon.Require<Heading>().Label,
                    descText = descText,
                },
                out item
            );
    }

    // Stepping stones lead from each chapter to the next.
    static Node Trail() =>
        Column(Enumerable.Range(0, 2).Select(_ => Icon(new SolidSprite(Palette.Groove, 6), 12))).Gap(7);

    /// <summary>
    /// The row of thumbnails starts empty and may outgrow the card; the group clips it to
    /// InnerWidth, and the scroll rect moves it sideways.
    /// </summary>
    static Node Strip(out UIScrollRect strip)
    {
        var thumbnails = Row().Gap(8);
        return Group(InnerWidth, UIJourneyBackgroundItem.Size.Y, thumbnails)
            .Clipped()
            .With(new UIScrollRect(thumbnails, Axis.Horizontal), out strip);
    }
}
