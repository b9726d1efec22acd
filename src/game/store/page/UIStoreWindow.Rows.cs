/*
 * Collects the rows this player can be offered in _items, grouped by kind, and shows them in the
 * five sections. InitList runs both steps: RefreshData rebuilds the groups from the store table
 * and a few fixed rows, then UpdateScrollView hides empty sections and hands each its lists. It
 * runs when the page is created and again whenever a row asks for a refresh.
 */
using Ferngate.Puzzle;
using Game.Cfg;
using static Ferngate.Store.ProductItemType;

namespace Ferngate.Store;

// What is on offer to this player, and the sections that show it.
public sealed partial class UIStoreWindow
{
    const int VideoAirplanes = 3;

    /// <summary>
    /// Built on first use and kept, so every refresh hands the sections the same context.
    /// </summary>
    RowContext Context =>
        field ??= new(StoreAtlas.Sprites)
        {
            Buy = OnBuyClickCallback,
            Ad = item => OnAdCallback(item).Forget(),
            Refresh = OnItemShouldRefresh,
            VipActive = () => OnVipActiveButtonClick().Forget(),
            VipActivated = () => OnVipActivatedButtonClick().Forget(),
        };

    public void InitList()
    {
        RefreshData();
        UpdateScrollView();
    }

    /// <returns>None when the product is not listed.</returns>
    public StoreItemData? GetCurrentStoreData(string id) =>
        _items.Values.SelectMany(rows => rows).FirstOrDefault(row => row.productId == id);

    /// <summary>
    /// The whole list is rebuilt whichever row asked, since one purchase can withdraw others: once
    /// Player.RemoveAds is true, the RemoveADLimit rows go as well.
    /// </summary>
    void OnItemShouldRefresh(UIStoreItem item) => InitList();

    void RefreshData()
    {
        // Removes the keys too, not just the rows, because ShowIfAny takes a key as proof that
        // there is something to show.
        _items.Clear();
        foreach (var row in Orvel.GetCfg<StoreCfg>()?.entryList ?? [])
            if (row.Show != 0 && TemplateIfOffered(row) is { } template)
                AddProductItem((ProductItemType)row.Type, new(template, row));

        // These rows are added whatever the table holds, so the VIP section always shows. The
        // video rows have kinds of their own, which ShowIfAny is not asked about: without a Coin
        // row the coin section stays hidden, video and all.
        const int video = StoreItemData.VideoType;
        AddProductItem(CoinAD, new("UIStoreCoin", video, StoreReward.Coin, GameConsts.RV_COIN_REWARD, "jinbidui1"));
        AddProductItem(AirplaneAD, new("UIStoreAirplane", video, StoreReward.Airplane, VideoAirplanes, "zhifeiji"));
        AddProductItem(VIP, new("UIStoreVip"));
    }

    /// <summary>
    /// Null leaves the row out. That covers owned products, and also kinds without a case here: a
    /// table row of type VIP or CoinAD is dropped, so those come from RefreshData alone.
    /// </summary>
    static string? TemplateIfOffered(StoreCfgEntry row) =>
        (ProductItemType)row.Type switch
        {
            Package when !Player.CheckNonConsumableGoldDidBuy(row.GooglePlayId) => "UIStorePackage",
            Coin => "UIStoreCoin",
            RemoveAD when !Player.CheckNonConsumableGoldDidBuy(row.GooglePlayId) => "UIStoreRemoveAd",
            Airplane => "UIStoreAirplane",
            RemoveADLimit when !Player.RemoveAds.Value => "UIStoreRemoveAdTimeLimit",
            RemoveADSale when RemoveAdsSale.IsOffered => "UIStorePackageAdSale",
            _ => null,
        };

    /// <summary>
    /// Creates a group only together with its first row, so no group is ever empty.
    /// </summary>
    void AddProductItem(ProductItemType type, StoreItemData storeItemData)
    {
        _items.TryAdd(type, []);
        _items[type].Add(storeItemData);
    }

    void UpdateScrollView()
    {
        ShowIfAny(packagePart, Package);
        ShowIfAny(removeAdPart, RemoveAD, RemoveADLimit, RemoveADSale);
        ShowIfAny(coinPart, Coin);
        ShowIfAny(airplanePart, Airplane);
        ShowIfAny(vipPart, VIP);

        packagePart.UpdateView(Rows(Package), Context);
        removeAdPart.UpdateView(Rows(RemoveAD), Rows(RemoveADLimit), Rows(RemoveADSale), Context);
        coinPart.UpdateView(Rows(CoinAD), Rows(Coin), Context);
        airplanePart.UpdateView(Rows(AirplaneAD), Rows(Airplane), Context);
        vipPart.UpdateView(Rows(VIP), Context);
    }

    void ShowIfAny(Component section, params ProductItemType[] kinds) =>
        section.Node.Active = kinds.Any(_items.ContainsKey);

    /// <summary>
    /// Null, not an empty list, when nothing of that kind is on offer.
    /// </summary>
    List<StoreItemData>? Rows(ProductItemType kind) => _items.GetValueOrDefault(kind);
}
