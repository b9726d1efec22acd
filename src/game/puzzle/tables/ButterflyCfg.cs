namespace Game.Cfg;

/// <summary>The butterflies that can be collected.</summary>
public sealed class ButterflyCfg : CfgTable<ButterflyCfgEntry>;

/// <summary>A butterfly.</summary>
public sealed class ButterflyCfgEntry : CfgEntry
{
    public string name { get; init; } = "";

    /// <summary>The name of its sprite.</summary>
    public string images { get; init; } = "";
}
