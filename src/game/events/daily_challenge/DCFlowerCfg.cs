namespace Game.Cfg;

/// <summary>The flowers of the daily challenge.</summary>
public sealed class DCFlowerCfg : CfgTable<DCFlowerCfgEntry, DCFlowerCfgLocalBase, DCFlowerCfgLocalBaseEntry>;

/// <summary>A flower; its id is its month, from 1.</summary>
public sealed class DCFlowerCfgEntry : CfgEntry, ILocalizedEntry<DCFlowerCfgLocalBaseEntry>
{
    public string name { get; init; } = "";

    /// <summary>The name of its sprites, which end in the stage of growth, from 1 to 4.</summary>
    public string image { get; init; } = "";
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class DCFlowerCfgLocalBase : CfgLocalBase<DCFlowerCfgLocalBaseEntry>;

/// <summary>A row of <see cref="DCFlowerCfgLocalBase"/>.</summary>
public abstract class DCFlowerCfgLocalBaseEntry : EERowData;
