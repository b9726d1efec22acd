namespace Game.Cfg;

/// <summary>The names of the sailing race's rivals.</summary>
public sealed class UserNameCfg : CfgTable<UserNameCfgEntry, UserNameCfgLocalBase, UserNameCfgLocalBaseEntry>;

/// <summary>A rival's name.</summary>
public sealed class UserNameCfgEntry : CfgEntry, ILocalizedEntry<UserNameCfgLocalBaseEntry>
{
    public string Name { get; init; } = "";
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class UserNameCfgLocalBase : CfgLocalBase<UserNameCfgLocalBaseEntry>;

/// <summary>A row of <see cref="UserNameCfgLocalBase"/>.</summary>
public abstract class UserNameCfgLocalBaseEntry : EERowData;
