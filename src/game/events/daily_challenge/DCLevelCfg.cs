namespace Game.Cfg;

/// <summary>The three puzzles of one day of the year, in the order they are played.</summary>
public sealed class DCLevelCfg : CfgTable<DCLevelCfgEntry, DCLevelCfgLocalBase, DCLevelCfgLocalBaseEntry>;

/// <summary>A puzzle of the daily challenge.</summary>
public sealed class DCLevelCfgEntry : PuzzleCfgEntry, ILocalizedEntry<DCLevelCfgLocalBaseEntry>;

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class DCLevelCfgLocalBase : CfgLocalBase<DCLevelCfgLocalBaseEntry>;

/// <summary>A row of <see cref="DCLevelCfgLocalBase"/>.</summary>
public abstract class DCLevelCfgLocalBaseEntry : EERowData;
