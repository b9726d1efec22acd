namespace Corvane;

public sealed partial class PageManager
{
    /// <summary>Closes a page and the pages inside it at once, shown or not, without their close clips.</summary>
    public void ClosePage(PageBase page)
    {
        if (page.IsClosed)
            return;

        _pages.Remove(page);
        LeavePopupStack(page);
        foreach (
            var member in page.Node.GetAll<PageBase>(includeInactive: true).Reverse().Where(member => !member.IsClosed)
        )
        {
            member.OnClose();
            Log.GuardEach(OnPageCloseAction, listener => listener(member));
        }

        if (page.IsCached)
            AddToCache(page);
        else
            DestroyNextFrame(page).Forget();
    }

    /// <summary>Closes the open pages of a path, newest first.</summary>
    public void ClosePages(string uiName, bool onSceneUnload = false)
    {
        foreach (var page in _pages.Where(page => page.Node.Name == uiName).Reverse())
            if (page.IsCloseOnSceneUnload || !onSceneUnload)
                ClosePage(page);
    }

    void LeavePopupStack(PageBase page)
    {
        var wasOnTop = _popupStack.LastOrDefault() == page;
        _popupStack.Remove(page);
        if (wasOnTop)
            _popupStack.LastOrDefault()?.OnResume().Forget();
    }

    void AddToCache(PageBase page)
    {
        _cache.Add(page);
        page.Node.SetParent(GetCanvas(EPageLayer.Hidden), keepWorld: true);
        page.Node.Active = true;
    }

    static async Task DestroyNextFrame(PageBase page)
    {
        await Wait.NextFrame();
        if (page.IsAutoRelease)
            Orvel.Release(page.Node.Name);
        page.Node.Destroy();
    }
}
