namespace Corvane;

// The opens for callers who have no parent to give, or no use for the page.
public sealed partial class PageManager
{
    public Task<T?> OpenPageAsync<T>(string pagePath, params object?[] objects)
        where T : PageBase => OpenChildPageAsync<T>(pagePath, null, objects);

    public Task OpenPageAsync(string pagePath, params object?[] objects) => OpenPageAsync<PageBase>(pagePath, objects);

    public Task OpenChildPageAsync(string pagePath, Node? pageParent, params object?[] objects) =>
        OpenChildPageAsync<PageBase>(pagePath, pageParent, objects);

    public void OpenPageAsyncForget(string pagePath, params object?[] objects) =>
        OpenPageAsync(pagePath, objects).Forget();

    public void OpeChildPageAsyncForget(string pagePath, Node? pageParent, params object?[] objects) =>
        OpenChildPageAsync(pagePath, pageParent, objects).Forget();

    public T? OpenPageSync<T>(string pagePath, params object?[] objects)
        where T : PageBase => OpenChildPageSync<T>(pagePath, null, objects);

    public T? OpenPageSync<T>(Template pageTemplate, params object?[] objects)
        where T : PageBase => OpenChildPageSync<T>(pageTemplate, null, objects);

    public void OpenPageSync(string pagePath, params object?[] objects) => OpenPageSync<PageBase>(pagePath, objects);

    public void OpenChildPageSync(string pagePath, Node? pageParent, params object?[] objects) =>
        OpenChildPageSync<PageBase>(pagePath, pageParent, objects);
}
