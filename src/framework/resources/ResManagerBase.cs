namespace Corvane.Res;

/// <summary>The one way to assets. What is missing is answered with none, never with an error.</summary>
public abstract class ResManagerBase : ManagerBase<ResManagerBase>
{
    public object? LoadSync(string path) => LoadSync<object>(path);

    public abstract T? LoadSync<T>(string path)
        where T : class;

    public object[] LoadAllSync(string path) => LoadAllSync<object>(path);

    /// <summary>Every asset of this type in a folder.</summary>
    public abstract T[] LoadAllSync<T>(string path)
        where T : class;

    public Task<object?> LoadAsync(string path, Action<object?>? callback = null) => LoadAsync<object>(path, callback);

    /// <summary>An asset that is loaded already is answered inside the call.</summary>
    public abstract Task<T?> LoadAsync<T>(string path, Action<T?>? callback = null)
        where T : class;

    public Task<object?[]> LoadAllAsync(string[] paths, Action<object?[]>? callback = null) =>
        LoadAllAsync<object>(paths, callback);

    public abstract Task<T?[]> LoadAllAsync<T>(string[] paths, Action<T?[]>? callback = null)
        where T : class;

    public abstract Task<SceneInstance?> LoadSceneAsync(
        string path,
        SceneMode mode = SceneMode.Single,
        bool activateOnLoad = true,
        int priority = 100
    );

    /// <summary>Forgets what was loaded under a path; anything but a path is ignored.</summary>
    public abstract void Release(object? obj);
}
