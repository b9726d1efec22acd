namespace Corvane;

/// <summary>Whether a scene replaces what is on the stage or joins it.</summary>
public enum SceneMode
{
    Single,
    Additive,
}

/// <summary>A scene that has been found, and comes on stage when it is activated.</summary>
public sealed class SceneInstance
{
    readonly SceneMode mode;
    bool isActive;

    SceneInstance(string path, SceneMode mode) => (Path, this.mode) = (path, mode);

    public string Path { get; }

    /// <summary>Ends on the next frame, with the scene on stage.</summary>
    public async Task ActivateAsync()
    {
        await Wait.NextFrame();
        Activate();
    }

    internal static async Task<SceneInstance?> Load(string path, SceneMode mode, bool activate)
    {
        if (await AssetStore.LoadAsync<Template>(path) is null)
            return null;
        var scene = new SceneInstance(path, mode);
        if (activate)
            scene.Activate();
        return scene;
    }

    void Activate()
    {
        if (isActive)
            return;
        isActive = true;
        Scenes.Load(Path, additive: mode == SceneMode.Additive);
    }
}
