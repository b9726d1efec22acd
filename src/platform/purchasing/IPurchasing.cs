namespace Grove.Platform;

/// <summary>A store's purchasing service, which sells products and tells a listener how each order went.</summary>
public interface IPurchasing
{
    /// <summary>Whether the store can tell again what was bought earlier.</summary>
    bool CanRestore { get; }

    /// <summary>Signs in to the services around the store. Purchasing does not wait for them.</summary>
    Task StartOnlineServices();

    /// <summary>Connects to the store, which then reports every paid order that has not been completed.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> catalog, IStoreListener listener);
}

/// <summary>The store, once it is connected.</summary>
public interface IStoreController
{
    IReadOnlyList<Product> Products { get; }

    void InitiatePurchase(Product product);

    /// <summary>Completes an order that the listener left pending.</summary>
    void ConfirmPendingPurchase(Product product);

    /// <summary>Brings the products' receipts up to date. Completed orders are not reported again.</summary>
    void RestoreTransactions(Action<bool> done);

    /// <summary>Reads a subscription's receipt.</summary>
    /// <exception cref="NotSupportedException">The store's receipts do not tell.</exception>
    SubscriptionInfo GetSubscriptionInfo(Product product);
}

/// <summary>The app's side of the purchasing service.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);

    void OnInitializeFailed(InitializationFailure reason);

    /// <summary>An order that is left pending is reported again at every start, until it is confirmed.</summary>
    PurchaseProcessing ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailure reason);

    /// <summary>The player will pay later.</summary>
    void OnDeferredPurchase(Product product);
}

/// <summary>What the app has made of an order.</summary>
public enum PurchaseProcessing
{
    Complete,
    Pending,
}

/// <summary>Why the store could not be connected to.</summary>
public enum InitializationFailure
{
    PurchasingUnavailable = 0,
    NoProductsAvailable = 1,
}

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable = 0,
    ExistingPurchasePending = 1,
    ProductUnavailable = 2,
    Cancelled = 3,
    AlreadyOwned = 4,
}
