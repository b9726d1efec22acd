namespace Corvane;

/// <summary>Keeps the layers' stacks as pages open and close, and tells each page when it is on top.</summary>
sealed class PageStackListener(PageManager manager)
{
    public void BindingAction()
    {
        manager.OnPageCreateAction += page => OnPageCreate(page).Forget();
        manager.OnPageCloseAction += page => OnPageClose(page).Forget();
    }

    async Task OnPageCreate(PageBase page)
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

    async Task OnPageClose(PageBase page)
    {
        if (manager.StackOf(page.UILayer) is not { } stack)
            return;

        stack.Pop(page);
        page.SetAppear(false);
        if (page.HideUpperLayerWhenOpen && stack.TopPage() is { } uncovered)
        {
            uncovered.TryShow();
            await Wait.NextFrame();
        }
        stack.TopPage()?.SetAppear(true);
    }
}
