using R3;

namespace Corvane.Cfg;

/// <summary>Loads each config table when it is first asked for, keeps it, and tells it the language.</summary>
public sealed class CfgManager : ManagerBase<CfgManager>
{
    const int LevelsPerAsset = 100;

    readonly Dictionary<string, CfgBase> _cachedCfgs = [];

    CfgManager() { }

    public ReactiveProperty<SystemLanguage> Language { get; } = new(SystemLanguage.English);
    CfgSettings? _settings;

    public CfgSettings Settings => _settings ??= SettingsBase.GetSettings<CfgSettings>() ?? new();

    public override void Initialize() => Language.Subscribe(OnLanguageChanged);

    public T? GetCfg<T>()
        where T : CfgBase => IsCached(typeof(T).Name, out T? cached) ? cached : LoadOneCfg<T>();

    /// <summary>The block of a hundred levels that holds this one.</summary>
    public T? GetLevelCfg<T>(int level)
        where T : CfgBase
    {
        var cfgName = $"{typeof(T).Name}{(level - 1) / LevelsPerAsset}";
        return IsCached(cfgName, out T? cached) ? cached : LoadOneLevelCfg<T>(cfgName);
    }

    public T? GetDcLevelCfg<T>(int dayOfYear)
        where T : CfgBase
    {
        var cfgName = $"{typeof(T).Name}Day{dayOfYear}";
        return IsCached(cfgName, out T? cached) ? cached : LoadOnDcLevelCfg<T>(cfgName);
    }

    public void ClearAll() => _cachedCfgs.Clear();

    bool IsCached<T>(string cfgName, out T? cached)
        where T : CfgBase
    {
        var found = _cachedCfgs.TryGetValue(cfgName, out var table);
        cached = table as T;
        return found;
    }

    T? LoadOneCfg<T>()
        where T : CfgBase => Load<T>(Settings.cfgAssetsLoadPath, typeof(T).Name);

    T? LoadOneLevelCfg<T>(string cfgName)
        where T : CfgBase => Load<T>(Settings.levelCfgAssetsLoadPath, cfgName);

    T? LoadOnDcLevelCfg<T>(string cfgName)
        where T : CfgBase => Load<T>(Settings.dcLevelCfgAssetsLoadPath, cfgName);

    T? Load<T>(string folder, string cfgName)
        where T : CfgBase
    {
        if (Orvel.LoadSync<T>($"{folder}/{cfgName}") is not { } table)
        {
            Log.Error($"No Cfg Asset of {typeof(T).FullName}");
            return null;
        }

        table.OnCfgLoad();
        _cachedCfgs.Add(cfgName, table);
        table.SetLanguage(Language.Value);
        return table;
    }

    void OnLanguageChanged(SystemLanguage language)
    {
        foreach (var table in _cachedCfgs.Values.ToArray())
            table.SetLanguage(language);
    }
}
