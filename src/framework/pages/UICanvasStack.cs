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

    internal void Pop(PageBase page) => pages.Remove(page);
}
