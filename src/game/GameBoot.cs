namespace Ferngate;

/// <summary>The game's one entry point, for the window and the playtest alike.</summary>
public static class GameBoot
{
    public static void Start()
    {
        Art.Provide();
        AssetStore.ProvideTemplates(typeof(GameBoot).Assembly);
        Scenes.Load(TrialScreen.Path);
    }
}
