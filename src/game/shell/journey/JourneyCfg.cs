namespace Game.Cfg;

/// <summary>The chapters of the journey map.</summary>
public sealed class JourneyCfg : CfgTable<JourneyCfgEntry, JourneyCfgLocalBase, JourneyCfgLocalBaseEntry>;

/// <summary>A chapter and its levels, both ends included.</summary>
public sealed class JourneyCfgEntry : CfgEntry, ILocalizedEntry<JourneyCfgLocalBaseEntry>
{
    public string title { get; init; } = "";
    public string desc { get; init; } = "";

    /// <summary>The ids of its ranges in <see cref="RewardCfg"/>.</summary>
    public int[] images { get; init; } = [];

    /// <summary>The id of its theme in <see cref="ColorCfg"/>.</summary>
    public int colorIndex { get; init; }
    public int levelMin { get; init; }
    public int levelMax { get; init; }
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class JourneyCfgLocalBase : CfgLocalBase<JourneyCfgLocalBaseEntry>;

/// <summary>A row of <see cref="JourneyCfgLocalBase"/>.</summary>
public abstract class JourneyCfgLocalBaseEntry : EERowData;
