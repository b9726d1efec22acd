namespace Grove.Platform;

/// <summary>Stands in for a store's purchasing service with test purchases, for which no money is charged.</summary>
public sealed class LocalPurchasing : IPurchasing
{
    /// <summary>Turn this off to have connecting fail, as it does without a network.</summary>
    public bool IsReachable { get; set; } = true;

    public bool CanRestore { get; set; } = true;

    public Task StartOnlineServices() => Wait.NextFrame();

    public void Initialize(IReadOnlyList<ProductDefinition> catalog, IStoreListener listener) =>
        Later.Do(() =>
        {
            if (!IsReachable)
                listener.OnInitializeFailed(InitializationFailure.PurchasingUnavailable);
            else if (catalog.Count == 0)
                listener.OnInitializeFailed(InitializationFailure.NoProductsAvailable);
            else
                new LocalStore(catalog, listener).Open();
        });
}
