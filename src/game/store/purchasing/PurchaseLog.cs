/*
 * Reports an order's course to analytics through extension methods on ProductData.
 * IAPManager.BuyProduct calls LogStart just before it hands the product to the store.
 */
namespace Ferngate.Store;

/// <summary>What analytics are told about an order.</summary>
static class PurchaseLog
{
    static EventLogManager Events => EventLogManager.Instance;

    extension(IAPManager.ProductData order)
    {
        public void LogStart()
        {
            Events.LogIAPStart(order.id, order.itemName);
            Events.LogOrderRequest(order.id, order.orderId, order.itemName);
        }

        // Ends with LogOrderPay, so calling that as well would report the payment twice.
        public void LogPaid()
        {
            Events.ZelkoLogPurchase(order.price, order.currency);
            Events.LogIAPComplete(order.id, order.itemName, order.orderId, order.price, order.currency);
            order.LogOrderPay(result: true);
        }

        public void LogOrderPay(bool result) => Events.LogOrderPay(order.id, order.orderId, order.itemName, result);
    }
}
