namespace Ferngate.Store;

/// <summary>A page that hears how every purchase went, whoever started it.</summary>
public interface IPurchaseListener
{
    /// <summary>The goods are granted already. A page that will show them calls <see cref="IAPManager.ProductData.TakeGoods"/>.</summary>
    void OnPurchaseSuccess(IAPManager.ProductData product);

    void OnPurchaseFailed(int reason, IAPManager.ProductData? product);

    void OnPurchaseDeferred(IAPManager.ProductData product);
}
