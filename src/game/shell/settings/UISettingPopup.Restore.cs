using Ferngate.Puzzle;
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

    static PlayerSystem Player => PlayerSystem.Instance;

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

    static void OnRestoreSuccess()
    {
        foreach (var id in boughtOnce.Where(id => IAPManager.Instance.GetProduct(id) is { HasReceipt: true }))
        {
            Player.AddNonConsumableGold(id);
            Player.RemoveAds.Value |= id == IAPManager.c_removeAdsId;
        }

        // A trial counts as used whether or not its plan still runs.
        foreach (var (type, id) in VipClub.Products)
            if (IAPManager.Instance.GetSubscriptionInfo(id)?.IsFreeTrial == true)
                Player.RefreshFreeTrailStatus(type, true);
        if (!VipClub.HasActivePlan())
            return;
        Player.Vip.Value = true;
        VipClub.GiveDailyReward().Forget();
    }
}
