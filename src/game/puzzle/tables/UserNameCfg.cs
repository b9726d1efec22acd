namespace Game.Cfg;

/// <summary>The names of the sailing race's rivals.</summary>
public sealed class UserNameCfg : CfgTable<UserNameCfgEntry>;

/// <summary>A rival's name.</summary>
public sealed class UserNameCfgEntry : CfgEntry
{
    public string Name { get; init; } = "";
}
