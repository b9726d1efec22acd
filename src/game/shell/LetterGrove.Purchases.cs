/*
 * InitInAppPurchaseListener subscribes the shell to the purchase manager, whose three outcomes
 * each have a handler here. A handler first passes the outcome to the pages through the matching
 * relay event, then logs a success or a failure where its conditions allow. Pages join and leave
 * the relays through RelayPurchasesTo.
 */
using Ferngate.Store;
using Grove.Platform;
using R3;

namespace Ferngate.Shell;

// Passes the purchase manager's events on to the pages, and reports them to analytics.
public sealed partial class LetterGrove
{
    public event Action<IAPManager.ProductData>? OnPurchaseSuccessRefreshUI,
        OnPurchaseDeferredRefreshUI;
    public event Action<int, IAPManager.ProductData?>? OnPurchaseFailedRefreshUI;

    /// <summary>Has a page hear all three relays until disposed.</summary>
    public IDisposable RelayPurchasesTo(IPurchaseListener page)
    {
        OnPurchaseSuccessRefreshUI += page.OnPurchaseSuccess;
        OnPurchaseDeferredRefreshUI += page.OnPurchaseDeferred;
        OnPurchaseFailedRefreshUI += page.OnPurchaseFailed;
        return Disposable.Create(() =>
        {
            // Delegates to the same method of the same page compare equal, so these lines remove
            // what was added above.
            OnPurchaseSuccessRefreshUI -= page.OnPurchaseSuccess;
            OnPurchaseDeferredRefreshUI -= page.OnPurchaseDeferred;
            OnPurchaseFailedRefreshUI -= page.OnPurchaseFailed;
        });
    }

    void InitInAppPurchaseListener()
    {
        // StartUp calls this once, before it opens the pages; a second call would relay and log
        // each purchase twice.
        IAPManager.Instance.OnPurchaseSuccessEvent += OnPurchaseSuccess;
        IAPManager.Instance.OnPurchaseDeferredEvent += OnPurchaseDeferred;
        IAPManager.Instance.OnPurchaseFailedEvent += OnPurchaseFailed;
    }

    void OnPurchaseSuccess(IAPManager.ProductData product)
    {
        Log.GuardEach(OnPurchaseSuccessRefreshUI, listener => listener(product));
        // A subscription is relayed to the pages like any product, but is not logged as paid here.
        if (product.productType != ProductType.Subscription)
            product.LogPaid();
    }

    void OnPurchaseDeferred(IAPManager.ProductData product) =>
        Log.GuardEach(OnPurchaseDeferredRefreshUI, listener => listener(product));

    void OnPurchaseFailed(int reason, IAPManager.ProductData? product)
    {
        Log.GuardEach(OnPurchaseFailedRefreshUI, listener => listener(reason, product));
        // A failure may come without a product: the pages still hear the reason, and nothing is
        // logged.
        product?.LogOrderPay(result: false);
    }
}
