/*
 * Takes an order from the purchase sheet through payment to completion, with the ledger as the
 * shared record. Sell places an unpaid order, PayAndReport stamps it as paid, and Report offers it
 * to the listener, whose answer completes it or leaves it open for ConfirmPendingPurchase. Open
 * must run first: it hands this controller to the listener and reports the orders left open by
 * earlier runs. What a player owns, and whether a trial is left, is worked out from the paid
 * orders still in the ledger.
 */
using System.Text.Json;

namespace Grove.Platform;

/// <summary>The stand-in store's counter: it takes orders, keeps them in its ledger and reports them until they are complete.</summary>
sealed class LocalStore(IReadOnlyList<ProductDefinition> catalog, IStoreListener listener) : IStoreController
{
    const double DeferralSeconds = 30,
        RestoreSeconds = 0.5;

    readonly PurchaseLedger ledger = new();
    bool isAsking;

    public IReadOnlyList<Product> Products => [.. catalog.Select(item => Describe(item, LastPaidOrder(item)))];

    /// <summary>What was deferred in an earlier run is paid by now.</summary>
    public void Open()
    {
        // Comes before the reports, so that the listener already has the controller when orders
        // reach it.
        listener.OnInitialized(this);
        foreach (var item in catalog)
            if (OpenOrder(item) is { } order)
                PayAndReport(item, order);
    }

    public void InitiatePurchase(Product product) => Sell(product).Forget();

    public void ConfirmPendingPurchase(Product product)
    {
        // An unpaid order cannot be completed. A listener that answers Complete to a deferred
        // order therefore changes nothing, and the order is reported again once paid.
        if (OrderOf(product) is not { PaidAt: not null } order)
            return;
        order.IsComplete = true;
        // A consumable leaves the ledger so that it can be bought again. Other orders stay, as
        // proof of ownership and of a used trial.
        if (product.Definition.Type == ProductType.Consumable)
            ledger.Orders.Remove(order);
        ledger.Save();
    }

    // The receipts come straight from the ledger, so there is nothing to fetch.
    public void RestoreTransactions(Action<bool> done) => After(RestoreSeconds, () => done(true)).Forget();

    public SubscriptionInfo GetSubscriptionInfo(Product product)
    {
        var order = OrderOf(product);
        // Comparing with a missing expiry gives false, so a product with no order, or with one
        // that has no term, counts as expired.
        bool isRunning = Clock.UtcNow < order?.ExpiresAt;
        return new(IsSubscribed: isRunning, IsExpired: !isRunning, IsFreeTrial: Clock.UtcNow < order?.TrialEndsAt);
    }

    async Task Sell(Product product)
    {
        var item = product.Definition;
        await Wait.NextFrame();
        // Only one sheet is open at a time; a purchase begun meanwhile fails without asking the
        // player.
        if (isAsking)
        {
            listener.OnPurchaseFailed(product, PurchaseFailure.ExistingPurchasePending);
            return;
        }

        var obstacle = ObstacleTo(item);
        isAsking = true;
        var choice = await (
            obstacle is { } reason ? PurchaseSheet.Refuse(item, reason) : PurchaseSheet.Offer(item, HasTrialLeft(item))
        );
        isAsking = false;

        // A cancelled refusal reports the obstacle that caused it, and a cancelled offer reports
        // Cancelled.
        if (choice == PurchaseChoice.Cancel)
            listener.OnPurchaseFailed(product, obstacle ?? PurchaseFailure.Cancelled);
        else if (PlaceOrder(item) is not { } order)
            listener.OnPurchaseFailed(product, PurchaseFailure.PurchasingUnavailable);
        else if (choice == PurchaseChoice.PayLater)
            Defer(item, order);
        else
            PayAndReport(item, order);
    }

    PurchaseFailure? ObstacleTo(ProductDefinition item)
    {
        if (OpenOrder(item) is not null)
            return PurchaseFailure.ExistingPurchasePending;
        // The negated comparison matters: without an expiry it yields true, so the item stays
        // owned for good. A subscription with a 30-day term blocks a new purchase until day 30 and
        // can then be bought again.
        return LastPaidOrder(item) is { } held && !(Clock.UtcNow >= held.ExpiresAt)
            ? PurchaseFailure.AlreadyOwned
            : null;
    }

    // An order that is not in the books would be paid for and then forgotten, so it is not taken.
    Order? PlaceOrder(ProductDefinition item)
    {
        var order = new Order($"TEST.{Guid.NewGuid():N}", item.Id);
        ledger.Orders.Add(order);
        if (ledger.Save())
            return order;
        // Left in memory, the unsaved order would count as open and block the next attempt.
        ledger.Orders.Remove(order);
        return null;
    }

    void Defer(ProductDefinition item, Order order)
    {
        listener.OnDeferredPurchase(Describe(item, order));
        // Reported while still unpaid, so the product is marked as deferred. If the run ends
        // before the delay is over, Open pays the order at the next start.
        Report(item, order);
        After(DeferralSeconds, () => PayAndReport(item, order)).Forget();
    }

    void PayAndReport(ProductDefinition item, Order order)
    {
        // An order is stamped only once; reporting it again at a later start leaves its terms as
        // they were.
        if (order.PaidAt is null)
        {
            var now = Clock.UtcNow;
            // Must be worked out before PaidAt is set, or this order would itself count as the
            // earlier paid one and use up the trial. With 3 trial days and a 30-day term, the
            // trial ends on day 3 and the subscription on day 30.
            order.TrialEndsAt = HasTrialLeft(item) ? now.AddDays(item.TrialDays) : null;
            order.ExpiresAt = item.Type == ProductType.Subscription ? now.AddDays(item.TermDays) : null;
            order.PaidAt = now;
            ledger.Save();
        }
        Report(item, order);
    }

    void Report(ProductDefinition item, Order order)
    {
        var product = Describe(item, order);
        if (listener.ProcessPurchase(product) == PurchaseProcessing.Complete)
            ConfirmPendingPurchase(product);
    }

    bool HasTrialLeft(ProductDefinition item) => item.TrialDays > 0 && LastPaidOrder(item) is null;

    Order? OrderOf(Product product) => ledger.Orders.Find(order => order.Id == product.TransactionId);

    Order? OpenOrder(ProductDefinition item) =>
        ledger.Orders.Find(order => order.ProductId == item.Id && !order.IsComplete);

    /// <summary>
    /// Orders are appended, so the last match is the newest, which for a renewed subscription
    /// carries the current expiry.
    /// </summary>
    Order? LastPaidOrder(ProductDefinition item) =>
        ledger.Orders.FindLast(order => order.ProductId == item.Id && order.PaidAt is not null);

    static Product Describe(ProductDefinition item, Order? order) =>
        order is null
            ? new(item)
            : new(item)
            {
                TransactionId = order.Id,
                Receipt = ReceiptOf(order),
                IsDeferred = order.PaidAt is null,
            };

    // Each layer of a receipt holds the next as a text.
    static string ReceiptOf(Order order)
    {
        // A reader has to parse three times to reach the order id: the receipt, its Payload, then
        // the json text inside.
        var json = JsonSerializer.Serialize(new { orderId = order.Id, productId = order.ProductId });
        return JsonSerializer.Serialize(new { Store = "LocalStore", Payload = JsonSerializer.Serialize(new { json }) });
    }

    static async Task After(double seconds, Action action)
    {
        await Wait.UnscaledSeconds(seconds);
        action();
    }
}
