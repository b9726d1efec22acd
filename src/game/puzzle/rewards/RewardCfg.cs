namespace Game.Cfg;

/// <summary>The ranges of levels that share a landscape and end with a reward.</summary>
public sealed class RewardCfg : CfgTable<RewardCfgEntry, RewardCfgLocalBase, RewardCfgLocalBaseEntry>;

/// <summary>A range of levels, both ends included.</summary>
public sealed class RewardCfgEntry : CfgEntry, ILocalizedEntry<RewardCfgLocalBaseEntry>
{
    public int startLevel { get; init; }
    public int targetLevel { get; init; }

    /// <summary>What completing the last level pays, as a JSON list of reward items.</summary>
    public string reward { get; init; } = "";
    public string background { get; init; } = "";

    public bool Holds(int level) => startLevel <= level && level <= targetLevel;
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class RewardCfgLocalBase : CfgLocalBase<RewardCfgLocalBaseEntry>;

/// <summary>A row of <see cref="RewardCfgLocalBase"/>.</summary>
public abstract class RewardCfgLocalBaseEntry : EERowData;
