/*
 * Rows gather in _entryList, from JSON or AddEntry, and OnCfgLoad then indexes them by id.
 * SetLanguage lays a companion's columns over those same row objects, so both ways of finding a
 * row show the change.
 */
using System.Text.Json.Serialization;

namespace Game.Cfg;

/// <summary>What every table is: a list of rows that can also be found by id.</summary>
public abstract class CfgTable<TEntry, TLocalBase, TLocalEntry> : CfgBase
    where TEntry : CfgEntry, ILocalizedEntry<TLocalEntry>
    where TLocalBase : CfgLocalBase<TLocalEntry>
    where TLocalEntry : EERowData
{
    [JsonInclude]
    protected List<TEntry> _entryList = [];

    Dictionary<int, TEntry> _entryDic = [];

    public IReadOnlyList<TEntry> entryList => _entryList;

    public override int GetEntryCount() => _entryList.Count;

    public TEntry GetEntryByIndex(int index) => _entryList[index];

    public TEntry? GetEntryByKey(int kId) => _entryDic.GetValueOrDefault(kId);

    /// <summary>
    /// A row added after OnCfgLoad is found by position, but not by id until OnCfgLoad runs again.
    /// </summary>
    public override void AddEntry(EERowData data) => _entryList.Add((TEntry)data);

    /// <exception cref="ArgumentException">An id repeats.</exception>
    public override void OnCfgLoad()
    {
        // Starting afresh lets a second load run without clashing with the ids of the first.
        _entryDic = new(_entryList.Count);
        foreach (var entry in _entryList)
        {
            _entryDic.Add(entry.Id, entry);
            entry.OnEntryLoad();
        }
    }

    public override void SetLanguage(SystemLanguage language)
    {
        var path = $"{Orvel.CfgMgr.Settings.cfgAssetsLoadPath}/{GetType().Name}_{language}";
        // With no companion for the language, the rows keep the columns they have.
        if (Orvel.LoadSync<TLocalBase>(path) is not { } companion)
            return;

        companion.OnCfgLoad();
        // Ids are not compared: row 3 takes companion row 3, so both assets must keep the same
        // order.
        foreach (var (index, entry) in _entryList.Index())
            entry.ChangeLocalProperties(companion.GetEntryByIndex(index));
    }
}

/// <summary>A table's columns in another language, matched to its rows by position.</summary>
public abstract class CfgLocalBase<TLocalEntry> : LocalizationCfgBase
    where TLocalEntry : EERowData
{
    public abstract TLocalEntry GetEntryByIndex(int index);
}
