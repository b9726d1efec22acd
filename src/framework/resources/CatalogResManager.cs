namespace Corvane.Res;

/// <summary>
/// Loads from the asset store, with one asynchronous load for each path and type, shared by all who ask for it.
/// </summary>
public sealed class CatalogResManager : ResManagerBase
{
    // Keyed by type too: a path asked for as another type must get its own answer, not a failed cast.
    readonly Dictionary<(string Path, Type Type), Task<object?>> _Handlers = [];

    CatalogResManager() { }

    public override void Initialize() { }

    public override T? LoadSync<T>(string path)
        where T : class => DataAsset.Load<T>(path);

    public override T[] LoadAllSync<T>(string path) => [.. AssetStore.List(path).Select(LoadSync<T>).OfType<T>()];

    public override Task<T?> LoadAsync<T>(string path, Action<T?>? callback = null)
        where T : class =>
        CatalogLoadBaseAsync(
            path,
            async () => await AssetStore.LoadAsync<T>(path) ?? DataAsset.Read<T>(path),
            callback
        );

    public override async Task<T?[]> LoadAllAsync<T>(string[] paths, Action<T?[]>? callback = null)
        where T : class
    {
        var assets = await Task.WhenAll(paths.Select(path => LoadAsync<T>(path)));
        Log.GuardEach(callback, call => call(assets));
        return assets;
    }

    public override Task<SceneInstance?> LoadSceneAsync(
        string path,
        SceneMode mode = SceneMode.Single,
        bool activateOnLoad = true,
        int priority = 100
    ) =>
        CatalogLoadBaseAsync<SceneInstance>(
            path,
            async () => await SceneInstance.Load(path, mode, activateOnLoad, priority)
        );

    public override void Release(object? obj)
    {
        if (obj is string path)
            foreach (var key in _Handlers.Keys.Where(key => key.Path == path).ToList())
                _Handlers.Remove(key);
    }

    /// <summary>Builds a template under <paramref name="parent"/>, or else on the stage.</summary>
    public static async Task<Node?> CatalogInstantiateAsync(string path, Node? parent = null)
    {
        var node = (await AssetStore.LoadAsync<Template>(path))?.Build();
        node?.SetParent(parent ?? Stage.Root);
        return node;
    }

    /// <summary>The paths of the assets that carry a label, which is the folder they are in.</summary>
    public static Task<string[]> CatalogLoadLocationsAsync(string label) =>
        Worker.Run(() => AssetStore.List(label).ToArray());

    async Task<T?> CatalogLoadBaseAsync<T>(string path, Func<Task<object?>> load, Action<T?>? callback = null)
        where T : class
    {
        var key = (path, typeof(T));
        if (!_Handlers.TryGetValue(key, out var handle) || handle.IsCompleted && await handle is null)
            _Handlers[key] = handle = NoneOnFailure(load());

        var asset = (T?)await handle;
        Log.GuardEach(callback, call => call(asset));
        return asset;
    }

    static async Task<object?> NoneOnFailure(Task<object?> load)
    {
        try
        {
            return await load;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return null;
        }
    }
}
