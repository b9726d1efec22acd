/*
 * Forwards config lookups to the config manager and asset loading to the resource manager, so that
 * callers need not name either. Nothing is cached or checked here, and the managers must exist
 * before the first call, which Orvel.Initialize sees to.
 */
using Corvane.Cfg;
using Corvane.Res;
using R3;

namespace Corvane;

public static partial class Orvel
{
    public static CfgManager CfgMgr => CfgManager.Instance;
    /// <summary>
    /// OrvelSettings.resManager names the manager to start. It is initialised last, so another
    /// manager's Initialize can reach it but must not count on it being ready.
    /// </summary>
    public static ResManagerBase ResMgr => ResManagerBase.Instance;
    public static NetResManager NetResMgr => NetResManager.Instance;
    /// <summary>
    /// Subscribe to follow changes, as LanguageObserver does, or read the value once.
    /// </summary>
    public static ReactiveProperty<SystemLanguage> Language => CfgMgr.Language;

    public static T? GetCfg<T>()
        where T : CfgBase => CfgMgr.GetCfg<T>();

    public static T? GetLevelCfg<T>(int level)
        where T : CfgBase => CfgMgr.GetLevelCfg<T>(level);

    public static T? GetDcLevelCfg<T>(int dayOfYear)
        where T : CfgBase => CfgMgr.GetDcLevelCfg<T>(dayOfYear);

    /// <summary>Forgets the loaded config tables.</summary>
    public static void ClearAll() => CfgMgr.ClearAll();

    public static object? LoadSync(string path) => ResMgr.LoadSync(path);

    public static T? LoadSync<T>(string path)
        where T : class => ResMgr.LoadSync<T>(path);

    public static object[] LoadAllSync(string path) => ResMgr.LoadAllSync(path);

    /// <summary>
    /// The path may be a folder: LanguageFont passes one per language and takes the first font in
    /// it.
    /// </summary>
    public static T[] LoadAllSync<T>(string path)
        where T : class => ResMgr.LoadAllSync<T>(path);

    public static Task<object?> LoadAsync(string path, Action<object?>? callback = null) =>
        ResMgr.LoadAsync(path, callback);

    /// <summary>
    /// The result comes through the task, and also through the callback if one is given.
    /// </summary>
    public static Task<T?> LoadAsync<T>(string path, Action<T?>? callback = null)
        where T : class => ResMgr.LoadAsync(path, callback);

    public static Task<object?[]> LoadAllAsync(string[] paths, Action<object?[]>? callback = null) =>
        ResMgr.LoadAllAsync(paths, callback);

    public static Task<T?[]> LoadAllAsync<T>(string[] paths, Action<T?[]>? callback = null)
        where T : class => ResMgr.LoadAllAsync(paths, callback);

    public static Task<SceneInstance?> LoadSceneAsync(
        string path,
        SceneMode mode = SceneMode.Single,
        bool activateOnLoad = true,
        int priority = 100
    ) => ResMgr.LoadSceneAsync(path, mode, activateOnLoad, priority);

    public static void Release(object? obj) => ResMgr.Release(obj);
}
