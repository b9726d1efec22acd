using Ferngate.Shell;

namespace Ferngate;

/// <summary>The game's one entry point, for the window and the playtest alike.</summary>
public static class GameBoot
{
    public static void Start()
    {
        StartHub();
        Scenes.Load(UILaunchPage.ScenePath);
    }

    /// <summary>All that is there before the first scene: templates, managers, SDK, page canvases, day timer and pools.</summary>
    public static void StartHub()
    {
        Art.Provide();
        AssetStore.ProvideTemplates(typeof(GameBoot).Assembly);
        Orvel.Initialize();
        Zelko.SdkBridge.Initialize();
        PageManager.Install();
        Stage.Add(new Node("DayTimer").With(new SDK.TimerManager()));
        Stage.Add(new Node("Pools").With(new PoolManager()));
    }
}
