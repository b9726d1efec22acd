namespace Game.Cfg;

/// <summary>The store's catalogue.</summary>
public sealed class StoreCfg : CfgTable<StoreCfgEntry, StoreCfgLocalBase, StoreCfgLocalBaseEntry>
{
    public static StoreCfgEntry? RowOf(string productId) =>
        Orvel.GetCfg<StoreCfg>()?.entryList.FirstOrDefault(row => row.GooglePlayId == productId);
}

/// <summary>A product.</summary>
public sealed class StoreCfgEntry : CfgEntry, ILocalizedEntry<StoreCfgLocalBaseEntry>
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string AppleStoreId { get; init; } = "";

    /// <summary>The id that the purchasing service knows it by.</summary>
    public string GooglePlayId { get; init; } = "";

    /// <summary>The kind of row it is shown as.</summary>
    public int Type { get; init; }

    /// <summary>What it holds: 1 coins, 2 hints, 3 multi-hints, 4 no ads, 5 paper planes.</summary>
    public int[] Rewards { get; init; } = [];

    /// <summary>The amount of each of <see cref="Rewards"/>.</summary>
    public int[] RewardsDetail { get; init; } = [];

    /// <summary>The former price, shown struck through.</summary>
    public double OriginPrice { get; init; }
    public double Price { get; init; }
    public string Currency { get; init; } = "";

    /// <summary>With <see cref="Bonus"/> and <see cref="More"/>, each 0 or 1, it chooses the tag and the description.</summary>
    public int HotTag { get; init; }
    public int Bonus { get; init; }
    public int More { get; init; }
    public int BonusValue { get; init; }
    public int MoreValue { get; init; }
    public int Hidden { get; init; }
    public string Icon { get; init; } = "";
    public int Consumable { get; init; }

    /// <summary>0 keeps it out of the store's list.</summary>
    public int Show { get; init; }
}

/// <summary>The table's columns in another language; it has none yet.</summary>
public abstract class StoreCfgLocalBase : CfgLocalBase<StoreCfgLocalBaseEntry>;

/// <summary>A row of <see cref="StoreCfgLocalBase"/>.</summary>
public abstract class StoreCfgLocalBaseEntry : EERowData;
