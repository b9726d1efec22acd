/*
 * Connects the game to the purchasing service and relays its answers as events. Init starts the
 * connection, and OnInitialized stores the controller that lookups, purchases and restores depend
 * on. Paid orders arrive in ProcessPurchase, which has Orders grant them and answers Complete only
 * once everything is on the disk. Otherwise it answers Pending, and for all but deferred orders
 * ProcessAgainWhen tries again later and confirms the order itself.
 */
using Ferngate.Puzzle;
using Grove.Platform;

namespace Ferngate.Store;

/// <summary>The game's one way to the purchasing service, whose answers it turns into events.</summary>
public sealed partial class IAPManager : LazySingleton<IAPManager>, IStoreListener
{
    readonly ProductDefinition[] _catalog = LoadCatalog();
    /// <summary>
    /// Null until OnInitialized, which is what IsInitialized tests.
    /// </summary>
    IStoreController? _storeController;
    /// <summary>
    /// Up from Init until either answer arrives, so a second Init in between does not connect
    /// twice.
    /// </summary>
    bool _isConnecting;

    public event Action<IReadOnlyList<Product>>? OnInitializedEvent;
    public event Action<int>? OnInitializeFailedEvent;

    /// <summary>Raised once for each order, when its goods have been granted.</summary>
    public event Action<ProductData>? OnPurchaseSuccessEvent;
    /// <summary>
    /// The number is a PurchaseFailure. The order is null when the purchase was refused before a
    /// product was found.
    /// </summary>
    public event Action<int, ProductData?>? OnPurchaseFailedEvent;
    public event Action<ProductData>? OnPurchaseDeferredEvent;

    public bool IsRestoring { get; private set; }

    static IPurchasing Service => OutsideServices.Purchasing;

    public bool IsInitialized() => _storeController is not null;

    /// <summary>Connects to the store, unless that is done or under way. After a failure it can be called again.</summary>
    public void Init()
    {
        if (IsInitialized() || _isConnecting)
            return;
        // Raised before Initialize, since an answer given inside that call would otherwise be
        // overwritten and block every later Init.
        _isConnecting = true;
        // Not awaited: the store connects whether or not the online services start.
        InitializeOnlineServices().Forget();
        Service.Initialize([.. _catalog.Select(WithMetadata)], this);
    }

    /// <summary>
    /// Null for an unknown id, and for any id before the store is connected.
    /// </summary>
    public Product? GetProduct(string id) =>
        _storeController?.Products.FirstOrDefault(product => product.Definition.Id == id);

    /// <summary>The outcome always arrives through the events, a refusal inside the call.</summary>
    public void BuyProduct(string productId)
    {
        if (_storeController is null)
            Fail(PurchaseFailure.PurchasingUnavailable, null);
        else if (GetProduct(productId) is not { } product)
            Fail(PurchaseFailure.ProductUnavailable, null);
        else if (!product.AvailableToPurchase)
            Fail(PurchaseFailure.ProductUnavailable, product);
        else
        {
            // Logged before the hand-over, so that the start is reported ahead of any outcome.
            ProductData.FromProduct(product).LogStart();
            _storeController.InitiatePurchase(product);
        }
    }

    /// <summary>After a true result the products' receipts tell what the player owns.</summary>
    public void RestorePurchases(Action<bool> success)
    {
        if (_storeController is null)
            Log.Error("RestorePurchases FAIL. Not initialized.");
        // Covers two cases, no connection and a service that cannot restore. Both raise the
        // failure event and also answer the caller with false.
        if (_storeController is null || !Service.CanRestore)
        {
            Fail(PurchaseFailure.PurchasingUnavailable, null);
            success(false);
            return;
        }

        IsRestoring = true;
        _storeController.RestoreTransactions(result =>
        {
            // Runs while IsRestoring is still true, so the callback can tell that a restore is in
            // progress.
            success(result);
            IsRestoring = false;
        });
    }

    public void OnInitialized(IStoreController controller)
    {
        (_storeController, _isConnecting) = (controller, false);
        // The controller is already stored here, so listeners can look up products and buy at
        // once.
        Log.GuardEach(OnInitializedEvent, listener => listener(controller.Products));
        UpdateSubscriptionStatus();
        if (SettingSystem.Instance.DebugMode)
            Log.Info(Listing(controller.Products));
    }

    public void OnInitializeFailed(InitializationFailure reason)
    {
        _isConnecting = false;
        Log.GuardEach(OnInitializeFailedEvent, listener => listener((int)reason));
    }

    /// <summary>
    /// The order of the cases matters, because Deliver grants goods. A deferred order must not
    /// reach it and is left pending without a retry. An order that nobody listens for waits for a
    /// listener, and one that is not fully saved waits for the disk.
    /// </summary>
    public PurchaseProcessing ProcessPurchase(Product product)
    {
        if (product.IsDeferred)
            Log.Info($"The purchase is Deferred. {product.Definition.Id}");
        else if (OnPurchaseSuccessEvent is null)
            ProcessAgainWhen(() => OnPurchaseSuccessEvent is not null, product).Forget();
        else if (Deliver(product))
            return PurchaseProcessing.Complete;
        else
            ProcessAgainWhen(() => DataBase.IsAllWritten, product).Forget();
        return PurchaseProcessing.Pending;
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason) => Fail(reason, product);

    public void OnDeferredPurchase(Product product) =>
        Log.GuardEach(OnPurchaseDeferredEvent, listener => listener(ProductData.FromProduct(product)));

    /// <summary>
    /// Nobody awaits this task, so errors are caught and logged here.
    /// </summary>
    static async Task InitializeOnlineServices()
    {
        try
        {
            await Service.StartOnlineServices();
            Log.Info("The online services have started.");
        }
        catch (Exception error)
        {
            Log.Error($"The online services could not start: {error.Message}");
        }
    }

    // A receipt is a proof of purchase, so the log only says whether there is one.
    static string Listing(IReadOnlyList<Product> products) =>
        $"内购列表展示 -> count:{products.Count}\n"
        + string.Concat(
            from product in products
            where product.AvailableToPurchase
            let listed = product.Definition.Metadata
            select $"localizedPriceString :{listed.PriceText}\nlocalizedTitle :{listed.Title}"
                + $"\nlocalizedDescription :{listed.Description}\nisoCurrencyCode :{listed.CurrencyCode}"
                + $"\nlocalizedPrice :{listed.Price}\ntype :{product.Definition.Type}\nreceipt :{product.HasReceipt}"
                + $"\nenabled :{(product.Definition.Enabled ? "enabled" : "disabled")}\n \n"
        );

    // An order may have to wait for the shell, which does not listen yet during the launch, or for a disk that was full.
    async Task ProcessAgainWhen(Func<bool> isPossible, Product product)
    {
        // The service was already told Pending, so a later success has to be confirmed explicitly.
        // The second attempt may be Pending again: an order that waited for a listener and then
        // meets a full disk starts a new wait inside ProcessPurchase, and that one confirms it.
        await Wait.Until(isPossible);
        if (ProcessPurchase(product) == PurchaseProcessing.Complete)
            _storeController?.ConfirmPendingPurchase(product);
    }

    /// <summary>
    /// All listeners get the same order object, so only the first to call TakeGoods receives the
    /// goods. The result tells whether everything is saved.
    /// </summary>
    bool Deliver(Product product) =>
        Orders.Fulfil(
            ProductData.FromProduct(product),
            announce: order => Log.GuardEach(OnPurchaseSuccessEvent, listener => listener(order))
        );

    void Fail(PurchaseFailure reason, Product? product)
    {
        var order = product is null ? null : ProductData.FromProduct(product);
        Log.GuardEach(OnPurchaseFailedEvent, listener => listener((int)reason, order));
    }
}
