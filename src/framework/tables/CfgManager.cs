using R3;

namespace Corvane.Cfg;

/// <summary>Loads each config table when it is first asked for, keeps it, and tells it the language.</summary>
public sealed class CfgManager : ManagerBase<CfgManager>
{
    const int LevelsPerAsset = 100;

    readonly Dictionary<string, CfgBase> cachedCfgs = [];

    CfgManager() { }

    public ReactiveProperty<SystemLanguage> Language { get; } = new(SystemLanguage.English);
    public CfgSettings Settings => field ??= SettingsBase.GetSettings<CfgSettings>() ?? new();

    public override void Initialize() => Language.Subscribe(OnLanguageChanged);

    public T? GetCfg<T>()
        where T : CfgBase => Get<T>(Settings.cfgAssetsLoadPath, typeof(T).Name);

    /// <summary>The block of a hundred levels that holds this one.</summary>
    public T? GetLevelCfg<T>(int level)
        where T : CfgBase => Get<T>(Settings.levelCfgAssetsLoadPath, $"{typeof(T).Name}{(level - 1) / LevelsPerAsset}");

    public T? GetDcLevelCfg<T>(int dayOfYear)
        where T : CfgBase => Get<T>(Settings.dcLevelCfgAssetsLoadPath, $"{typeof(T).Name}Day{dayOfYear}");

    public void ClearAll() => cachedCfgs.Clear();

    T? Get<T>(string folder, string name)
        where T : CfgBase => cachedCfgs.TryGetValue(name, out var cached) ? cached as T : LoadOneCfg<T>(folder, name);

    T? LoadOneCfg<T>(string folder, string name)
        where T : CfgBase
    {
        if (Orvel.LoadSync<T>($"{folder}/{name}") is not { } table)
        {
            Log.Error($"No Cfg Asset of {typeof(T).FullName}");
            return null;
        }

        table.OnCfgLoad();
        cachedCfgs.Add(name, table);
        table.SetLanguage(Language.Value);
        return table;
    }

    void OnLanguageChanged(SystemLanguage language)
    {
        foreach (var table in cachedCfgs.Values.ToArray())
            table.SetLanguage(language);
    }
}
