using Ferngate.Store;

namespace Ferngate.Shell;

// Brings back what the store's receipts prove. What came with a product when it was bought is not paid again.
public sealed partial class UISettingPopup
{
    static readonly string[] boughtOnce =
    [
        IAPManager.c_removeAdsId,
        IAPManager.c_package1Id,
        IAPManager.c_package2Id,
        IAPManager.c_package3Id,
        IAPManager.c_package4Id,
    ];

    void OnRestoreButtonClick()
    {
        loadingMastRt.Active = true;
        IAPManager.Instance.RestorePurchases(OnRestoreResult);
    }

    void OnRestoreResult(bool result)
    {
        loadingMastRt.Active = false;
        UIToast.Show(result ? "Restore Successful" : "Unable to Restore");
        EventLogManager.Instance.LogRestorePurchase(result);
        if (result)
            OnRestoreSuccess();
    }

    // The popup grants nothing itself: each receipt goes to the owner that grants its product when it is bought.
    static void OnRestoreSuccess()
    {
        foreach (var id in boughtOnce.Where(id => IAPManager.Instance.GetProduct(id) is { HasReceipt: true }))
            Orders.Restore(id);
        VipClub.Restore().Forget();
    }
}
