namespace Corvane;

public sealed partial class PageManager
{
    /// <summary>Makes the page hidden, opens it a frame later, and shows it in the frame after that.</summary>
    /// <returns>The page, before its start hook has run; none when the path has no page.</returns>
    /// <exception cref="InvalidOperationException">The path's page is not a <typeparamref name="T"/>.</exception>
    public async Task<T?> OpenChildPageAsync<T>(string pagePath, Node? pageParent, params object?[] objects)
        where T : PageBase
    {
        var cached = CreateFromCache<T>(pagePath, pageParent);
        var page = cached ?? CreatePageByTemplate<T>(await LoadPageTemplateAsync(pagePath), pageParent);
        if (page is null)
            return null;

        page.Node.Active = false;
        await Wait.NextFrame();
        // A cached page counts as closed until it is opened; a new one that does was closed during the wait.
        if (page.IsDestroyed || page.IsClosed && cached is null)
            return page;

        // Another open of the path may have been registered during the wait; the newer one stays.
        CheckIsSinglePage(pageParent, page);
        OnPageCreate(page, pageParent, objects);
        // Filled in, it is baked by workers in the frame before it shows.
        page.Node.PrepareSprites();
        await Wait.NextFrame();
        page.TryShow();
        return page;
    }

    /// <summary>Makes, opens and shows the page inside the call.</summary>
    public T? OpenChildPageSync<T>(string pagePath, Node? pageParent, params object?[] objects)
        where T : PageBase =>
        LoadPageTemplateSync(pagePath) is { } template ? OpenChildPageSync<T>(template, pageParent, objects) : null;

    /// <inheritdoc cref="OpenChildPageSync{T}(string, Node?, object?[])"/>
    public T? OpenChildPageSync<T>(Template pageTemplate, Node? pageParent, params object?[] objects)
        where T : PageBase
    {
        var page =
            CreateFromCache<T>(pageTemplate.Name, pageParent) ?? CreatePageByTemplate<T>(pageTemplate, pageParent);
        if (page is not null)
            OnPageCreate(page, pageParent, objects);
        return page;
    }

    /// <summary>Loads the templates one after the other, so that their pages open a frame sooner.</summary>
    public async Task PreloadUI(IEnumerable<string> paths)
    {
        foreach (var path in paths)
            await LoadPageTemplateAsync(path);
    }

    static Task<Template?> LoadPageTemplateAsync(string pagePath) => Orvel.LoadAsync<Template>(pagePath);

    static Template? LoadPageTemplateSync(string pagePath) => Orvel.LoadSync<Template>(pagePath);

    PageBase? GetCachePage(string pagePath)
    {
        var oldest = _cache.Find(page => page.Node.Name == pagePath);
        if (oldest is not null)
            _cache.Remove(oldest);
        return oldest;
    }

    T? CreateFromCache<T>(string pagePath, Node? pageParent)
        where T : PageBase
    {
        var cached = GetCachePage(pagePath);
        if (cached is T page)
            return Place(page, pageParent, keepWorld: true);
        cached?.Node.Destroy();
        return null;
    }

    T? CreatePageByTemplate<T>(Template? template, Node? pageParent)
        where T : PageBase =>
        template?.Build().Get<PageBase>() switch
        {
            null => null,
            T page => Place(page, pageParent, keepWorld: false),
            var other => throw new InvalidOperationException(
                $"The page '{template.Name}' is a {other.GetType().Name}, not a {typeof(T).Name}."
            ),
        };

    T Place<T>(T page, Node? pageParent, bool keepWorld)
        where T : PageBase
    {
        CheckIsSinglePage(pageParent, page);
        page.Node.SetParent(pageParent ?? GetCanvas(page.UILayer), keepWorld);
        return page;
    }

    void CheckIsSinglePage(Node? pageParent, PageBase page)
    {
        if (pageParent is null && page.IsSingleton)
            ClosePages(page.Node.Name);
    }

    void OnPageCreate(PageBase page, Node? pageParent, object?[] objects)
    {
        if (pageParent is null)
        {
            AddToPages(page);
            if (page.IsStacked)
                ResortStackPopups();
        }
        Open(page, objects);
    }

    void AddToPages(PageBase page)
    {
        _pages.Add(page);
        if (page.IsStacked)
            _popupStack.Add(page);
    }

    void ResortStackPopups()
    {
        if (_popupStack is [.., var beneath, _])
            beneath.OnPause();
    }

    void Open(PageBase page, object?[] objects)
    {
        page.OnCreate(objects);
        // One that closed itself in its create hook must not join a stack, where it would eat the back key.
        if (!page.IsClosed)
            Log.GuardEach(OnPageCreateAction, listener => listener(page));
    }
}
