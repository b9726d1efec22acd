namespace Game.Cfg;

/// <summary>The columns that a level and a daily puzzle share.</summary>
public abstract class PuzzleCfgEntry : CfgEntry
{
    /// <summary>The wheel, in its opening order.</summary>
    public string Letters { get; init; } = "";

    /// <summary>How many rows carry coins in a new game.</summary>
    public int RewardWords { get; init; }

    /// <summary>The id of its theme in <see cref="ColorCfg"/>.</summary>
    public int Color { get; init; }

    /// <summary>The words of the board, as a JSON array: by length, then in ordinal order.</summary>
    public string TargetWords { get; init; } = "";

    /// <summary>The words that may take a target's row, as a JSON array.</summary>
    public string OptionalWords { get; init; } = "";

    /// <summary>The words that only count as a bonus, as a JSON array.</summary>
    public string BonusWords { get; init; } = "";
}
