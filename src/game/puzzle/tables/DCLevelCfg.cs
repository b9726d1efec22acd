namespace Game.Cfg;

/// <summary>The three puzzles of one day of the year, in the order they are played.</summary>
public sealed class DCLevelCfg : CfgTable<DCLevelCfgEntry>;

/// <summary>A puzzle of the daily challenge.</summary>
public sealed class DCLevelCfgEntry : PuzzleCfgEntry;
