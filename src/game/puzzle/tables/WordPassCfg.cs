namespace Game.Cfg;

/// <summary>The tiers of the word pass, in order.</summary>
public sealed class WordPassCfg : CfgTable<WordPassCfgEntry>;

/// <summary>A tier. Its rewards are JSON lists of reward items, or empty.</summary>
public sealed class WordPassCfgEntry : CfgEntry
{
    /// <summary>How many levels it lies beyond the tier before.</summary>
    public int Level { get; init; }
    public string FreeReward { get; init; } = "";
    public string PaidReward { get; init; } = "";
}
