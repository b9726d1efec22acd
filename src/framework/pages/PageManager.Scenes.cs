namespace Corvane;

public sealed partial class PageManager
{
    void OnSceneLoad(string scene) => DelayFrameOnSceneLoad().Forget();

    void OnSceneUnloaded(string scene)
    {
        if (_settings.isClearUIOnSceneUnload)
            CloseAllPagesOnSceneUnload();
    }

    async Task DelayFrameOnSceneLoad()
    {
        await Wait.For(Phase.PreUpdate);
        JoinSceneUIToCache();
    }

    // Takes over the pages that a scene brings along directly under its top-level nodes.
    void JoinSceneUIToCache()
    {
        var brought = Stage.Root.GetAll<PageBase>().Where(page => page.Node.Parent?.Parent == Stage.Root);
        foreach (var page in brought.ToList())
        {
            page.Node.SetParent(GetCanvas(page.UILayer));
            AddToPages(page);
            foreach (var member in page.Node.GetAll<PageBase>().ToList())
                Open(member, []);
        }
    }

    void CloseAllPagesOnSceneUnload()
    {
        foreach (var path in _pages.Select(page => page.Node.Name).Distinct().ToList())
            ClosePages(path, onSceneUnload: true);
    }
}
