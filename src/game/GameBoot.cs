namespace Ferngate;

/// <summary>The game's one entry point, for the window and the playtest alike.</summary>
public static class GameBoot
{
    public static void Start()
    {
        StartHub();
        Scenes.Load(TrialScreen.Path);
    }

    /// <summary>All that is there before the first scene: the templates, the managers and the page canvases.</summary>
    public static void StartHub()
    {
        Art.Provide();
        AssetStore.ProvideTemplates(typeof(GameBoot).Assembly);
        Orvel.Initialize();
        PageManager.Install();
    }
}
