/*
 * Follows a purchase from the button to its outcome. OnSubscription raises the loading mask and
 * starts the order, and the listener methods lower it again.
 */
using Ferngate.Shell;
using Grove.Platform;

namespace Ferngate.Store;

public sealed partial class UIVipPopup : IPurchaseListener
{
    public void OnPurchaseSuccess(IAPManager.ProductData product)
    {
        // VIP has to be on already for the closing sequence to run; otherwise the popup stays
        // open.
        if (product.productType == ProductType.Subscription && Player.Vip.Value)
            OnVipPurchaseSuccess(product.TakeGoods()).Forget();
        else
            loadingMaskRt.Active = false;
    }

    public void OnPurchaseFailed(int reason, IAPManager.ProductData? product)
    {
        loadingMaskRt.Active = false;
        if (product is { productType: ProductType.Subscription })
            UIToast.Show("Purchase Failed");
    }

    public void OnPurchaseDeferred(IAPManager.ProductData product) => loadingMaskRt.Active = false;

    void OnSubscription()
    {
        // None has no product, so nothing is ordered and the mask stays down.
        if (!VipClub.Products.TryGetValue(_currentSelectVipType, out var productId))
            return;
        loadingMaskRt.Active = true;
        IAPManager.Instance.BuyProduct(productId);
    }

    async Task OnVipPurchaseSuccess(Goods reward)
    {
        if (reward != Goods.None)
            await UIVipRewardPopup.Show();
        // The mask stays up until the reward has been seen and the callback has run.
        DidBuyCallback?.Invoke();
        loadingMaskRt.Active = false;
        await CloseAsync();
    }
}
