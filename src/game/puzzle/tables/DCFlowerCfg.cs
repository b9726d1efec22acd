namespace Game.Cfg;

/// <summary>The flowers of the daily challenge.</summary>
public sealed class DCFlowerCfg : CfgTable<DCFlowerCfgEntry>;

/// <summary>A flower; its id is its month, from 1.</summary>
public sealed class DCFlowerCfgEntry : CfgEntry
{
    public string name { get; init; } = "";

    /// <summary>The name of its sprites, which end in the stage of growth, from 1 to 4.</summary>
    public string image { get; init; } = "";
}
