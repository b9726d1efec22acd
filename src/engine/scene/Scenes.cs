namespace Grove.Engine;

/// <summary>Swaps scenes. A scene is a template whose children become top-level nodes.</summary>
public static class Scenes
{
    static readonly WorldLocal<Shown> state = new(() => new());

    public static event Action<string>? Loaded
    {
        add => state.Value.Loaded += value;
        remove => state.Value.Loaded -= value;
    }

    public static event Action<string>? Unloaded
    {
        add => state.Value.Unloaded += value;
        remove => state.Value.Unloaded -= value;
    }

    /// <summary>The path of the scene last loaded in place of another.</summary>
    public static string? Current
    {
        get => state.Value.Current;
        private set => state.Value.Current = value;
    }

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
        Log.GuardEach(state.Value.Loaded, listener => listener(path));
        return true;
    }

    sealed class Shown
    {
        public string? Current;
        public Action<string>? Loaded,
            Unloaded;
    }

    static void Unload()
    {
        if (Current is not { } leaving)
            return;
        foreach (var node in Stage.Root.Children.Where(node => !node.Persistent).ToList())
            node.Destroy();
        Log.GuardEach(state.Value.Unloaded, listener => listener(leaving));
    }
}
