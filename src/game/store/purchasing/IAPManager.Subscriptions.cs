/*
 * Looks up a product's subscription at the store and keeps the player's VIP state current.
 * OnInitialized calls UpdateSubscriptionStatus once the controller is set, because before that it
 * changes nothing.
 */
using System.Text.Json.Nodes;
using Ferngate.Puzzle;
using Grove.Platform;

namespace Ferngate.Store;

public sealed partial class IAPManager
{
    /// <returns>None when the product was never bought, or the store cannot tell.</returns>
    public SubscriptionInfo? GetSubscriptionInfo(string productId)
    {
        if (_storeController is null || GetProduct(productId) is not { HasReceipt: true } product)
            return null;
        try
        {
            return _storeController.GetSubscriptionInfo(product);
        }
        catch (NotSupportedException)
        {
            // Only the store's name is taken from the receipt, which is itself a proof of
            // purchase.
            Log.Error(
                "Couldn't retrieve subscription information because your current store is not supported.\n"
                    + $"Your store: \"{JsonNode.Parse(product.Receipt)?["Store"]}\"\n\n"
                    + "You must use the App Store, Google Play Store or Amazon Store to be able to retrieve "
                    + "subscription information.\n\nFor more information, see README.md"
            );
            return null;
        }
    }

    /// <summary>Makes a new day's VIP reward due, and lets VIP follow the subscriptions.</summary>
    public void UpdateSubscriptionStatus()
    {
        // Until the store is connected, VIP and the daily reward keep their last values instead of
        // being reset.
        if (!IsInitialized())
            return;

        var player = PlayerSystem.Instance;
        if (player.IsNewDay())
            player.TodayVipRewardGet = false;
        // Works both ways: VIP is also switched off when no plan is active.
        player.Vip.Value = VipClub.HasActivePlan();
    }
}
