using Game.Cfg;

namespace Ferngate.Puzzle;

/// <summary>The reward of a range of levels, as seen from one of them.</summary>
public sealed class LevelReward(int curLevel, RewardCfgEntry entry)
    : RewardBase(entry.Id, CommonRewardItem.ParseList(entry.reward))
{
    public readonly int startLevel = entry.startLevel,
        targetLevel = entry.targetLevel;
    public readonly string background = entry.background;

    /// <summary>It is due: the level is the last of its range.</summary>
    public readonly bool available = curLevel == entry.targetLevel;

    /// <summary>The reward of the first range that holds a level, if one does.</summary>
    public static LevelReward? For(int level) =>
        Orvel.GetCfg<RewardCfg>()?.EntryList.FirstOrDefault(row => row.startLevel <= level && level <= row.targetLevel)
            is { } range
            ? new(level, range)
            : null;
}
