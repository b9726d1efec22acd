namespace Game.Cfg;

/// <summary>The butterflies that can be collected.</summary>
public sealed class ButterflyCfg : CfgTable<ButterflyCfgEntry, ButterflyCfgLocalBase, ButterflyCfgLocalBaseEntry>;

/// <summary>A butterfly.</summary>
public sealed class ButterflyCfgEntry : CfgEntry, ILocalizedEntry<ButterflyCfgLocalBaseEntry>
{
    public string name { get; init; } = "";

    /// <summary>The name of its sprite.</summary>
    public string images { get; init; } = "";
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class ButterflyCfgLocalBase : CfgLocalBase<ButterflyCfgLocalBaseEntry>;

/// <summary>A row of <see cref="ButterflyCfgLocalBase"/>.</summary>
public abstract class ButterflyCfgLocalBaseEntry : EERowData;
