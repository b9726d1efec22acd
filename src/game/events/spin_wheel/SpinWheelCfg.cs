namespace Game.Cfg;

/// <summary>The slots of the spin wheel, in its order.</summary>
public sealed class SpinWheelCfg : CfgTable<SpinWheelCfgEntry, SpinWheelCfgLocalBase, SpinWheelCfgLocalBaseEntry>;

/// <summary>A slot. Its prizes are JSON lists of reward items, of which the first counts.</summary>
public sealed class SpinWheelCfgEntry : CfgEntry, ILocalizedEntry<SpinWheelCfgLocalBaseEntry>
{
    public string Reward { get; init; } = "";

    /// <summary>The prize once the slot has been won that day.</summary>
    public string UpgradeReward { get; init; } = "";
    public string Image { get; init; } = "";

    /// <summary>Its share in the draw.</summary>
    public int Weights { get; init; }
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class SpinWheelCfgLocalBase : CfgLocalBase<SpinWheelCfgLocalBaseEntry>;

/// <summary>A row of <see cref="SpinWheelCfgLocalBase"/>.</summary>
public abstract class SpinWheelCfgLocalBaseEntry : EERowData;
