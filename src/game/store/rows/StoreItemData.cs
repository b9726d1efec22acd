/*
 * Turns a row of the store table, or values given directly, into an offer that the store's rows
 * and the sale popup can show. Rewards and amounts sit in two parallel lists, and ValueOf finds
 * the amount of one kind; Goods and the Get methods all go through it. The table constructor fills
 * the lists before it calls Captions, since some of the texts quote the coins.
 */
using Game.Cfg;

namespace Ferngate.Store;

/// <summary>What a row of the store can hold, by the store table's numbers.</summary>
public enum StoreReward
{
    Coin = 1,
    Hint = 2,
    MultHint = 3,
    RemoveAds = 4,
    Airplane = 5,
}

/// <summary>One offer of the store, ready to be shown.</summary>
public sealed class StoreItemData(string templateName)
{
    /// <summary>The <see cref="type"/> of a row that is paid for by watching a video.</summary>
    public const int VideoType = -1;

    public readonly string itemTemplateName = templateName,
        productName = "",
        iconName = "",
        tagString = "",
        descString = "",
        productId = "";
    public readonly int type;
    public readonly List<StoreReward> rewards = [];
    public readonly List<int> rewardValues = [];
    public readonly float price,
        originPrice;

    /// <summary>
    /// Makes an offer of one reward without a table row, so price stays 0 and productId and the
    /// captions stay empty.
    /// </summary>
    public StoreItemData(string templateName, int type, StoreReward reward, int value, string icon)
        : this(templateName) => (this.type, rewards, rewardValues, iconName) = (type, [reward], [value], icon);

    public StoreItemData(string templateName, StoreCfgEntry row)
        : this(templateName)
    {
        (productName, type, iconName, productId) = (row.Name, row.Type, row.Icon, row.GooglePlayId);
        (price, originPrice) = ((float)row.Price, (float)row.OriginPrice);
        // Zip pairs the two columns by position and stops at the shorter one, so the lists keep
        // equal length.
        foreach (var (reward, value) in row.Rewards.Zip(row.RewardsDetail))
        {
            rewards.Add((StoreReward)reward);
            rewardValues.Add(value);
        }
        (tagString, descString) = Captions(row, GetCoinRewardValue());
    }

    public bool RemovesAds => rewards.Contains(StoreReward.RemoveAds);

    /// <summary>
    /// A kind that is listed twice counts only by its first amount, as ValueOf looks it up with
    /// IndexOf.
    /// </summary>
    public Goods Goods =>
        new(GetCoinRewardValue(), GetHintRewardValue(), GetMultHintRewardValue(), GetAirplaneRewardValue());

    public int GetCoinRewardValue() => ValueOf(StoreReward.Coin);

    public int GetHintRewardValue() => ValueOf(StoreReward.Hint);

    public int GetMultHintRewardValue() => ValueOf(StoreReward.MultHint);

    public int GetAirplaneRewardValue() => ValueOf(StoreReward.Airplane);

    /// <returns>0 when the row holds none of it.</returns>
    public int ValueOf(StoreReward reward) => rewardValues.ElementAtOrDefault(rewards.IndexOf(reward));

    /// <summary>
    /// The first matching arm wins, so their order matters: a RemoveADLimit row with only HotTag
    /// set gets HOT and no description. With only Bonus set and a BonusValue of 5, a RemoveADSale
    /// row reads x5 VALUE and other types read 5% OFF.
    /// </summary>
    static (string Tag, string Description) Captions(StoreCfgEntry row, int coins) =>
        (row.HotTag, row.Bonus, row.More, (ProductItemType)row.Type) switch
        {
            (1, 0, 0, ProductItemType.RemoveAD) => ("HOT", $"Forever + {coins} Coins"),
            (1, 0, 0, _) => ("HOT", ""),
            (0, 1, 0, ProductItemType.RemoveADSale) => ($"x{row.BonusValue} VALUE", ""),
            (0, 1, 0, _) => ($"{row.BonusValue}% OFF", ""),
            (0, 0, 1, ProductItemType.Coin) => ("", $"{row.MoreValue}% More"),
            (0, 0, 1, _) => ("", ""),
            (_, _, _, ProductItemType.RemoveADLimit) => ("", $"1 Week + {coins} Coins"),
            _ => ("", ""),
        };
}
