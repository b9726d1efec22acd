namespace Ferngate.Puzzle;

/// <summary>What completing a level pays.</summary>
public class RewardBase(int id, List<CommonRewardItem> rewardItems)
{
    /// <summary>The id of the range or level that it comes from.</summary>
    public readonly int id = id;
    public readonly List<CommonRewardItem> rewardItems = rewardItems;

    public int GetCoinRewardValue() => FirstCountOf(ERewardItemType.Coin);

    public int GetWaterRewardValue() => FirstCountOf(ERewardItemType.Water);

    int FirstCountOf(ERewardItemType type) => rewardItems.Find(item => item.type == type)?.count ?? 0;
}
