namespace Game.Cfg;

/// <summary>The chapters of the journey map.</summary>
public sealed class JourneyCfg : CfgTable<JourneyCfgEntry>;

/// <summary>A chapter and its levels, both ends included.</summary>
public sealed class JourneyCfgEntry : CfgEntry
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
