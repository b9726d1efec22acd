namespace Game.Cfg;

/// <summary>A hundred levels of the main sequence.</summary>
public sealed class LevelCfg : CfgTable<LevelCfgEntry, LevelCfgLocalBase, LevelCfgLocalBaseEntry>
{
    /// <summary>The row of a level, from whichever asset holds it; none beyond the last level.</summary>
    public static LevelCfgEntry? Find(int level) => Orvel.GetLevelCfg<LevelCfg>(level)?.GetEntryByKey(level);
}

/// <summary>A level; its id is its number.</summary>
public sealed class LevelCfgEntry : PuzzleCfgEntry, ILocalizedEntry<LevelCfgLocalBaseEntry>
{
    /// <summary>Progress saved for another version is not resumed.</summary>
    public int Version { get; init; }

    /// <summary>The seconds that the first of the race's four rivals takes; the other three follow.</summary>
    public int Ten { get; init; }
    public int Twenty { get; init; }
    public int Thirty { get; init; }
    public int Fifty { get; init; }
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class LevelCfgLocalBase : CfgLocalBase<LevelCfgLocalBaseEntry>;

/// <summary>A row of <see cref="LevelCfgLocalBase"/>.</summary>
public abstract class LevelCfgLocalBaseEntry : EERowData;
