namespace Game.Cfg;

/// <summary>The tiers of the word pass, in order.</summary>
public sealed class WordPassCfg : CfgTable<WordPassCfgEntry, WordPassCfgLocalBase, WordPassCfgLocalBaseEntry>;

/// <summary>A tier. Its rewards are JSON lists of reward items, or empty.</summary>
public sealed class WordPassCfgEntry : CfgEntry, ILocalizedEntry<WordPassCfgLocalBaseEntry>
{
    /// <summary>How many levels it lies beyond the tier before.</summary>
    public int Level { get; init; }
    public string FreeReward { get; init; } = "";
    public string PaidReward { get; init; } = "";
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class WordPassCfgLocalBase : CfgLocalBase<WordPassCfgLocalBaseEntry>;

/// <summary>A row of <see cref="WordPassCfgLocalBase"/>.</summary>
public abstract class WordPassCfgLocalBaseEntry : EERowData;
