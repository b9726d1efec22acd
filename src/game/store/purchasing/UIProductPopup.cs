using Ferngate.Shell;

namespace Ferngate.Store;

/// <summary>The base of the popups that sell one product: they show its arrival and close, and cannot be left meanwhile.</summary>
public abstract class UIProductPopup(string productId) : UIPopup, IPurchaseListener
{
    public required Button closeButton;

    /// <summary>A <see cref="Kit.LoadingMask"/> for the purchase, and a <see cref="Kit.InputMask"/> for the payout.</summary>
    public required Node loadingMaskRt,
        maskRt;

    bool _isPurchasing;

    public void OnPurchaseSuccess(IAPManager.ProductData product)
    {
        SetPurchasing(false);
        if (product.id == productId)
            PayOut(product.TakeGoods()).Forget();
    }

    public void OnPurchaseFailed(int reason, IAPManager.ProductData? product) => SetPurchasing(false);

    public void OnPurchaseDeferred(IAPManager.ProductData product) => SetPurchasing(false);

    /// <summary>Flies the goods, which are already granted, to the shown counts. The popup closes afterwards.</summary>
    protected abstract Task ShowGoods(Goods goods);

    /// <summary>An override calls this one, and binds its buy button to <see cref="OnBuyButtonClick"/>.</summary>
    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        LetterGrove.Instance.RelayPurchasesTo(this).AddTo(this);
    }

    protected void OnBuyButtonClick()
    {
        SetPurchasing(true);
        IAPManager.Instance.BuyProduct(productId);
    }

    protected override void OnPageEscape()
    {
        if (!_isPurchasing && !maskRt.Active)
            base.OnPageEscape();
    }

    Task OnCloseButtonClick() => CloseAsync();

    void SetPurchasing(bool isPurchasing) => _isPurchasing = loadingMaskRt.Active = isPurchasing;

    // The mask stays up through the close clip, so that the product cannot be bought a second time.
    async Task PayOut(Goods goods)
    {
        maskRt.Active = true;
        await ShowGoods(goods);
        await CloseAsync();
    }
}
