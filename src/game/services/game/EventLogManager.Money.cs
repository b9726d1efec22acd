/*
 * Reports ads and purchases to analytics. The Log methods only queue their event through LogEvent,
 * and a later update passes it to the SDK once that is ready. ZelkoLogPurchase instead calls the
 * SDK at once, outside the queue, and LogIAPComplete does not call it, so a caller that wants both
 * has to make both calls.
 */
using Zelko;

namespace Ferngate.Services;

// Ads and purchases.
public sealed partial class EventLogManager
{
    public void LogInterAd(string source) => LogEvent("inter_ad", ("source", source));

    public void LogRewardAd(string source, string pos) => LogEvent("reward_ad", ("source", source), ("position", pos));

    public void LogRestorePurchase(bool result) => LogEvent("restore_purchase", ("result", result));

    public void LogOrderRequest(string productId, string transactionId, string itemName) =>
        LogEvent("order_request", Order(productId, transactionId, itemName));

    /// <summary>
    /// Carries the same three fields as LogOrderRequest, so the two events can be matched on
    /// pay_id, and adds the outcome.
    /// </summary>
    public void LogOrderPay(string productId, string transactionId, string itemName, bool result) =>
        LogEvent("order_pay", [.. Order(productId, transactionId, itemName), ("pay_result", result)]);

    public void LogIAPShow(string source) => LogEvent("iap_ui_show", ("object_from", source));

    public void LogIAPStart(string id, string from) => LogEvent("iap_start", ("act_object", id), ("act_from", from));

    public void LogIAPComplete(string id, string from, string transitionId, float value, string currency) =>
        LogEvent(
            "iap_complete",
            ("act_object", id),
            ("act_from", from),
            ("iap_order_id", transitionId),
            ("iap_value", value),
            ("iap_currency", currency)
        );

    /// <summary>Has the SDK send its own revenue events for a purchase.</summary>
    public void ZelkoLogPurchase(float price, string currency) => ZelkoSdk.LogPurchase(price, currency);

    static EventParams Order(string productId, string transactionId, string itemName) =>
        [("item_id", productId), ("pay_id", transactionId), ("item_name", itemName)];
}
