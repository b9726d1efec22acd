namespace Corvane;

/// <summary>The open pages of one layer, oldest first.</summary>
public sealed class UICanvasStack(EPageLayer layer) : Component
{
    readonly List<PageBase> pages = [];

    public int ChildCount() => pages.Count;

    public PageBase? TopPage() => pages.LastOrDefault();

    internal void Push(PageBase page)
    {
        if (page.UILayer == layer)
            pages.Add(page);
    }

    /// <returns>The page that was beneath it, if any.</returns>
    internal PageBase? Pop(PageBase page)
    {
        var index = pages.IndexOf(page);
        if (index < 0)
            return null;
        pages.RemoveAt(index);
        return index > 0 ? pages[index - 1] : null;
    }
}
