using Ferngate.Shell;
using Grove.Platform;

namespace Ferngate.Store;

// Purchases, videos and VIP.
public sealed partial class UIStoreWindow : IPurchaseListener
{
    public void OnPurchaseSuccess(IAPManager.ProductData product)
    {
        loadingMaskRt.Active = false;
        var goods = GetCurrentStoreData(product.id) is null ? Goods.None : product.TakeGoods();
        CollectAndRelist(goods).Forget();
    }

    public void OnPurchaseFailed(int reason, IAPManager.ProductData? product)
    {
        (loadingMaskRt.Active, curItem) = (false, null);
        if (product is { productType: not ProductType.Subscription })
            UIToast.Show("Purchase Failed");
    }

    public void OnPurchaseDeferred(IAPManager.ProductData product) => (loadingMaskRt.Active, curItem) = (false, null);

    void OnBuyClickCallback(string productId, UIStoreItem item)
    {
        (loadingMaskRt.Active, curItem, buy) = (true, item, true);
        IAPManager.Instance.BuyProduct(productId);
    }

    // A bundle stays on the page until its contents have flown out of it.
    async Task CollectAndRelist(Goods goods)
    {
        await DoCollect(goods);
        InitList();
    }

    async Task OnAdCallback(UIStoreItem item)
    {
        curItem = item;
        if (await SDKManager.Instance.ShowRewardVideo(item is UIStoreCoinItem ? "StoreAdCoin" : "StoreAdAirplane"))
            DoCollect(Orders.OnSync(item.Data, timeLimit: false)).Forget();
        curItem = null;
    }

    // The banner is left alone: whoever opened the store has put it away until the store closes.
    Task OnVipActiveButtonClick() => UIVipPopup.Visit(ScreenName, popup => popup.DidBuyCallback = () => buy = true);

    static Task OnVipActivatedButtonClick() => UIVipPopup.Visit(ScreenName);
}
