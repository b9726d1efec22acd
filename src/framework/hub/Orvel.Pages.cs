/*
 * Forwards the opening and finding of pages to the page manager. The variants differ in what names
 * the page (a path, a template or the type alone), in whether a parent node is given, and in
 * whether the caller gets a task, the page itself or nothing. The trailing objects go along
 * unchanged as the page's arguments.
 */
namespace Corvane;

public static partial class Orvel
{
    public static PageManager PageMgr => PageManager.Instance;

    /// <inheritdoc cref="PageManager.OpenChildPageAsync{T}"/>
    public static Task<T?> OpenPageAsync<T>(string pagePath, params object?[] objects)
        where T : PageBase => PageMgr.OpenPageAsync<T>(pagePath, objects);

    /// <inheritdoc cref="PageManager.OpenPageAsync{T}(object?[])"/>
    public static Task<T> OpenPageAsync<T>(object?[]? objects = null)
        where T : PageBase => PageMgr.OpenPageAsync<T>(objects);

    /// <summary>
    /// For callers that need to know when the opening has finished but not which page came of it.
    /// </summary>
    public static Task OpenPageAsync(string pagePath, params object?[] objects) =>
        PageMgr.OpenPageAsync(pagePath, objects);

    public static Task<T?> OpenChildPageAsync<T>(string pagePath, Node? parent, params object?[] objects)
        where T : PageBase => PageMgr.OpenChildPageAsync<T>(pagePath, parent, objects);

    public static Task OpenChildPageAsync(string pagePath, Node? parent, params object?[] objects) =>
        PageMgr.OpenChildPageAsync(pagePath, parent, objects);

    /// <summary>
    /// Returns no task, so the caller cannot await the page or see its failure; use OpenPageAsync
    /// when later steps depend on it.
    /// </summary>
    public static void OpenPageAsyncForget(string pagePath, params object?[] objects) =>
        PageMgr.OpenPageAsyncForget(pagePath, objects);

    public static void OpenChildPageAsyncForget(string pagePath, Node? parent, params object?[] objects) =>
        PageMgr.OpeChildPageAsyncForget(pagePath, parent, objects);

    public static T? OpenPageSync<T>(string pagePath, params object?[] objects)
        where T : PageBase => PageMgr.OpenPageSync<T>(pagePath, objects);

    public static T? OpenPageSync<T>(Template pageTemplate, params object?[] objects)
        where T : PageBase => PageMgr.OpenPageSync<T>(pageTemplate, objects);

    /// <summary>
    /// The type alone selects the page, so the arguments come as one array. A lone string would be
    /// taken as a path by the other overload; to pass it as an argument, wrap it in an array.
    /// </summary>
    public static T OpenPageSync<T>(object?[]? objects = null)
        where T : PageBase => PageMgr.OpenPageSync<T>(objects);

    public static void OpenPageSync(string pagePath, params object?[] objects) =>
        PageMgr.OpenPageSync(pagePath, objects);

    public static T? OpenChildPageSync<T>(string pagePath, Node? parent, params object?[] objects)
        where T : PageBase => PageMgr.OpenChildPageSync<T>(pagePath, parent, objects);

    /// <summary>
    /// The parent stands before the page's objects, so give null for it when there is none: a
    /// template, null and 5 open the page with the single argument 5.
    /// </summary>
    public static T? OpenChildPageSync<T>(Template pageTemplate, Node? parent = null, params object?[] objects)
        where T : PageBase => PageMgr.OpenChildPageSync<T>(pageTemplate, parent, objects);

    public static void OpenChildPageSync(string pagePath, Node? parent = null, params object?[] objects) =>
        PageMgr.OpenChildPageSync(pagePath, parent, objects);

    /// <summary>
    /// Null means that no page was found, so check before use.
    /// </summary>
    public static PageBase? FindPage(string name) => PageMgr.FindPage(name);

    /// <summary>
    /// Layers run from back to front, except that Hidden holds closed, cached pages.
    /// </summary>
    public static Node GetCanvas(EPageLayer uiLayer) => PageMgr.GetCanvas(uiLayer);

    /// <summary>Delivers the back key.</summary>
    public static void Escape() => PageMgr.Escape();
}
