namespace Ferngate.Shell;

/// <summary>The latest entries of the log, behind a floating button above everything else.</summary>
public sealed partial class DebugConsole : Component
{
    public required DebugEntranceItem consoleButton;
    public required Button hideButton;
    public required Node window;
    public required RecyclingList list;

    /// <summary>The whole text of the entry that was tapped last.</summary>
    public required Label detailText;

    // Entries are written on any thread.
    volatile bool isStale = true;

    /// <summary>Puts the console on the stage for the rest of the run.</summary>
    public static void Install() => Stage.Add(Build(), persistent: true);

    protected override void OnAwake()
    {
        Node.SortingOrder = Orvel.GetCanvas(EPageLayer.Debug).SortingOrder;
        consoleButton.ClickAction = () => window.Active = true;
        hideButton.AddButtonClick(Hide, this);
        window.Attach(new BackKeyCatcher(Hide));
        Log.Written += MarkStale;
    }

    protected override void OnDestroy() => Log.Written -= MarkStale;

    protected override void OnUpdate()
    {
        if (isStale && window.Active && !list.Area.IsDragging)
            ShowEntries();
    }

    void Hide() => window.Active = false;

    void MarkStale(LogEntry entry) => isStale = true;

    // The view follows the newest entry, unless the reader has scrolled away from it.
    void ShowEntries()
    {
        isStale = false;
        var (entries, area) = (Log.Recent, list.Area);
        var offset = area.Offset < area.MaxOffset - 1 ? area.Offset : float.MaxValue;
        list.Show(entries.Length, (index, row) => row.Require<DebugConsoleRow>().Show(entries[index], ShowDetail));
        area.Offset = offset;
    }

    void ShowDetail(string text)
    {
        detailText.Text = text;
        detailText.Node.GetAbove<ScrollArea>()!.Offset = 0;
    }
}
