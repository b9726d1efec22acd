using Ferngate.Events;
using Ferngate.Puzzle;
using Game.Cfg;

namespace Ferngate.WordPass;

/// <summary>A tier as the window shows it.</summary>
public sealed class WordPassReward(WordPassCfgEntry entry)
{
    public readonly int id = entry.Id;

    /// <summary>The levels that this tier needs.</summary>
    public readonly int totalProgress = entry.Level;

    /// <summary>How many of them were done when the window last showed, and how many are now.</summary>
    public int lastProgress,
        currentProgress;

    public readonly List<CommonRewardItem> freeItems = CommonRewardItem.ParseList(entry.FreeReward),
        paidItems = CommonRewardItem.ParseList(entry.PaidReward);

    /// <summary>Adds up what the player keeps into one item for each kind, coins first.</summary>
    public static List<CommonRewardItem> Total(IEnumerable<CommonRewardItem> items) =>
        [
            .. from item in items
            where item.type.IsKept
            group item.count by item.type into kind
            where kind.Sum() > 0
            orderby kind.Key
            select new CommonRewardItem(kind.Key, kind.Sum()),
        ];
}
