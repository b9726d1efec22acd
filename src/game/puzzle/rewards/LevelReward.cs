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
}
