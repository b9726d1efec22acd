namespace Game.Cfg;

/// <summary>The scenes of the butterfly event, which open in the order of their ids.</summary>
public sealed class ButterflySceneCfg
    : CfgTable<ButterflySceneCfgEntry, ButterflySceneCfgLocalBase, ButterflySceneCfgLocalBaseEntry>;

/// <summary>A scene, complete once all its butterflies are collected.</summary>
public sealed class ButterflySceneCfgEntry : CfgEntry, ILocalizedEntry<ButterflySceneCfgLocalBaseEntry>
{
    public string scene_image { get; init; } = "";

    /// <summary>The name of its small picture.</summary>
    public string scene_image_s { get; init; } = "";

    /// <summary>Ids in <see cref="ButterflyCfg"/>.</summary>
    public int[] butterflies { get; init; } = [];
    public string scene_name { get; init; } = "";
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class ButterflySceneCfgLocalBase : CfgLocalBase<ButterflySceneCfgLocalBaseEntry>;

/// <summary>A row of <see cref="ButterflySceneCfgLocalBase"/>.</summary>
public abstract class ButterflySceneCfgLocalBaseEntry : EERowData;
