using Game.Cfg;

namespace Ferngate.Butterflies;

// The scenes, and the butterflies that are owned in each.
public sealed partial class ButterflyScapesSystem
{
    public int CurrentSceneId
    {
        get => Data.currentSceneId;
        set => Store(ref Data.currentSceneId, value);
    }

    /// <summary>None only in a spoilt save.</summary>
    public ScapesUnlockSceneInfo? CurrentScene => FindScene(CurrentSceneId);

    /// <returns>None for a scene that is still locked.</returns>
    public ScapesUnlockSceneInfo? FindScene(int id) => Data.unlockScenes.Find(scene => scene.id == id);

    public void RefreshNewTag()
    {
        if (CurrentScene is { } scene)
            NewTag.Value = scene.allButterfly.Exists(butterfly => butterfly.newTag);
    }

    /// <summary>Unlocks the scene after the last one, once that is complete. The current scene stays as it is.</summary>
    /// <returns>The row of the scene that has just been unlocked, if any.</returns>
    public ButterflySceneCfgEntry? UnlockNextScene()
    {
        if (
            Data.unlockScenes is not [.., var last]
            || ButterflyTables.Scene(last.id)?.butterflies.All(last.Owns) != true
            || last.id >= ButterflyTables.Scenes.Count
        )
            return null;
        Data.unlockScenes.Add(new() { id = last.id + 1 });
        Data.Save();
        return ButterflyTables.Scene(last.id + 1);
    }
}
