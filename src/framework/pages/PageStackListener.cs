namespace Corvane;

/// <summary>Keeps the layers' stacks as pages open and close, and tells each page when it is on top.</summary>
sealed class PageStackListener(PageManager manager)
{
    public void BindingAction()
    {
        manager.OnPageCreateAction += OnPageCreate;
        manager.OnPageCloseAction += OnPageClose;
    }

    public void UnBindingAction()
    {
        manager.OnPageCreateAction -= OnPageCreate;
        manager.OnPageCloseAction -= OnPageClose;
    }

    void OnPageCreate(PageBase page) => JoinStack(page).Forget();

    void OnPageClose(PageBase page) => LeaveStack(page).Forget();

    async Task JoinStack(PageBase page)
    {
        if (manager.StackOf(page.UILayer) is not { } stack)
            return;

        if (page.HideUpperLayerWhenOpen && stack.TopPage() is { } covered)
        {
            await Wait.NextFrame();
            if (page.IsClosed)
                return;
            if (!covered.IsClosed)
                covered.Node.Active = false;
        }
        var previous = stack.TopPage();
        stack.Push(page);
        previous?.SetAppear(false);
        if (!page.IsClosed)
            page.SetAppear(true);
    }

    async Task LeaveStack(PageBase page)
    {
        if (manager.StackOf(page.UILayer) is not { } stack)
            return;

        var beneath = stack.Pop(page);
        page.SetAppear(false);
        // What it hid is the page beneath it, which is not the top page when a later page stands above it.
        if (page.HideUpperLayerWhenOpen && beneath is { } uncovered)
        {
            uncovered.TryShow();
            await Wait.NextFrame();
        }
        stack.TopPage()?.SetAppear(true);
    }
}
