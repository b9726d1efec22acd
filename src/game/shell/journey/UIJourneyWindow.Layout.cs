/*
 * Builds the journey window: a back button and a clipped, scrolling list whose rows are recycled.
 * The list knows four kinds of row by name, and builds each with the function beside it.
 */
using static Ferngate.Look.Kit;

namespace Ferngate.Shell;

public sealed partial class UIJourneyWindow
{
    [Template(UIConsts.JourneyWindow)]
    static Node Build()
    {
        var chapters = new Node("Chapters");
        // These names must match what InitChapterList returns for an index: Title for item 0,
        // otherwise the chapter's state. OnGetItemByIndex then fills the row, except the title,
        // whose content is fixed here.
        var list = new RecyclingList(
            new(Title, Frontispiece),
            new(Unlock, UIJourneyItem.BuildPassed),
            new(Current, UIJourneyItem.BuildCurrent),
            new(Lock, UIJourneyItem.BuildLocked)
        )
        {
            Padding = 16,
            Spacing = 12,
            LookAhead = 0.5f,
        };
        return Window(
                "Journey",
                Tone.Teal,
                out var back,
                Layer(chapters).Clipped().With(new UIScrollRect(chapters)).With(list)
            )
            .With(new UIJourneyWindow { backButton = back, listView = list });
    }

    static Node Frontispiece() =>
        Row(
                Icon(Icons.JourneyMap, 104),
                Column(Label("Your journey", Text.Title), Label("Every word takes you a mile further.", Text.Caption))
                    .Gap(0)
                    .Aligned(Anchor.Left)
            )
            .Gap(24)
            .Padded(new(Top: 12, Bottom: 8));
}
