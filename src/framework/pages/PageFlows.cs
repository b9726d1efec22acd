namespace Corvane;

/// <summary>The modal flow in one line: <c>await Orvel.OpenPageAsync&lt;T&gt;().UntilClosed()</c>.</summary>
public static class PageFlows
{
    /// <returns>The closed page, for what it has to tell; none, at once, when there is no such page.</returns>
    public static async Task<T> UntilClosed<T>(this Task<T> opening)
        where T : PageBase?
    {
        var page = await opening;
        if (page is not null)
            await page.WaitForClose();
        return page;
    }
}
