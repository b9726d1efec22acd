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
    static readonly WorldLocal<List<(int Priority, TaskCompletionSource Turn)>?> queued = new();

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

    /// <param name="priority">Of the scenes asked for in one frame, those of a higher priority are read first.</param>
    internal static async Task<SceneInstance?> Load(string path, SceneMode mode, bool activate, int priority)
    {
        await TakeTurn(priority);
        if (AssetStore.Load<Template>(path) is null)
            return null;
        var scene = new SceneInstance(path, mode);
        if (activate)
            scene.Activate();
        return scene;
    }

    static Task TakeTurn(int priority)
    {
        if (queued.Value is null)
        {
            queued.Value = [];
            ServeQueued().Forget();
        }
        var turn = new TaskCompletionSource();
        queued.Value.Add((priority, turn));
        return turn.Task;
    }

    // On the next frame, as any asset that is loaded asynchronously; equal priorities keep the order they were asked in.
    static async Task ServeQueued()
    {
        await Wait.NextFrame();
        var due = queued.Value!.OrderByDescending(it => it.Priority).ToList();
        queued.Value = null;
        foreach (var (_, turn) in due)
            turn.SetResult();
    }

    void Activate()
    {
        if (isActive)
            return;
        isActive = true;
        Scenes.Load(Path, additive: mode == SceneMode.Additive);
    }
}
