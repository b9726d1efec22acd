namespace Ferngate.Puzzle;

/// <summary>What every puzzle of the daily challenge pays.</summary>
public sealed class DcLevelReward(int levelId)
    : RewardBase(levelId, [new(ERewardItemType.Water, 1), new(ERewardItemType.Coin, 5)]);
