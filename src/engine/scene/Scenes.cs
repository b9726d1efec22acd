namespace Grove.Engine;

/// <summary>Swaps scenes. A scene is a template whose children become top-level nodes.</summary>
public static class Scenes
{
    public static event Action<string>? Loaded,
        Unloaded;

    /// <summary>The path of the scene last loaded in place of another.</summary>
    public static string? Current { get; private set; }

    /// <param name="additive">Keep what is on the stage; otherwise only persistent nodes stay.</param>
    /// <returns>Whether there is such a scene.</returns>
    public static bool Load(string path, bool additive = false)
    {
        if (AssetStore.Load<Template>(path) is not { } template)
            return false;

        if (!additive)
        {
            Unload();
            Current = path;
        }
        foreach (var node in template.Build().Children.ToArray())
            Stage.Add(node);
        Log.GuardEach(Loaded, listener => listener(path));
        return true;
    }

    static void Unload()
    {
        if (Current is not { } leaving)
            return;
        foreach (var node in Stage.Root.Children.Where(node => !node.Persistent).ToList())
            node.Destroy();
        Log.GuardEach(Unloaded, listener => listener(leaving));
    }
}
