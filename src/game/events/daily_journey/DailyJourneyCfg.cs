namespace Game.Cfg;

/// <summary>The steps of the daily journey, in order.</summary>
public sealed class DailyJourneyCfg
    : CfgTable<DailyJourneyCfgEntry, DailyJourneyCfgLocalBase, DailyJourneyCfgLocalBaseEntry>;

/// <summary>A step.</summary>
public sealed class DailyJourneyCfgEntry : CfgEntry, ILocalizedEntry<DailyJourneyCfgLocalBaseEntry>
{
    /// <summary>How many words it takes, counted from its own start.</summary>
    public int wordCollect { get; init; }

    /// <summary>A JSON list of reward items.</summary>
    public string reward { get; init; } = "";
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class DailyJourneyCfgLocalBase : CfgLocalBase<DailyJourneyCfgLocalBaseEntry>;

/// <summary>A row of <see cref="DailyJourneyCfgLocalBase"/>.</summary>
public abstract class DailyJourneyCfgLocalBaseEntry : EERowData;
