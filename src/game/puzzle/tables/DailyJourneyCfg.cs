namespace Game.Cfg;

/// <summary>The steps of the daily journey, in order.</summary>
public sealed class DailyJourneyCfg : CfgTable<DailyJourneyCfgEntry>;

/// <summary>A step.</summary>
public sealed class DailyJourneyCfgEntry : CfgEntry
{
    /// <summary>How many words it takes, counted from its own start.</summary>
    public int wordCollect { get; init; }

    /// <summary>A JSON list of reward items.</summary>
    public string reward { get; init; } = "";
}
