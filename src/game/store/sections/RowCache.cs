namespace Ferngate.Store;

/// <summary>What the page lends its rows: their pictures, and what to call. Each row uses those it needs.</summary>
public sealed record RowContext(IReadOnlyDictionary<string, Sprite> Atlas)
{
    public Action<string, UIStoreItem>? Buy { get; init; }
    public Action<UIStoreItem>? Ad { get; init; }
    public Action<UIStoreItem>? Refresh { get; init; }
    public Action? VipActive { get; init; }
    public Action? VipActivated { get; init; }
}

/// <summary>The rows of one template, which are made as they are needed and then hidden and used again.</summary>
public sealed class RowCache(Func<Node> template, Node parent)
{
    readonly List<UIStoreItem> caches = [];

    public void Fill(IEnumerable<StoreItemData>? rows, RowContext context)
    {
        foreach (var view in caches)
        {
            Connect(view, null);
            view.Node.Active = false;
        }
        foreach (var (index, row) in (rows ?? []).Index())
        {
            var view = GetInstance(index);
            view.Setup(row, context.Atlas.GetValueOrDefault(row.iconName));
            // Only now, or a countdown that is already over would have the page refill in the middle of this.
            Connect(view, context);
        }
    }

    static void Connect(UIStoreItem view, RowContext? context)
    {
        view.SetupBuyCallback(context?.Buy);
        view.SetupAdCallback(context?.Ad);
        view.SetupVipCallback(context?.VipActive, context?.VipActivated);
        view.RefreshCallback = context?.Refresh;
    }

    UIStoreItem GetInstance(int index)
    {
        while (caches.Count <= index)
        {
            // A row is copied whole while the page scrolls.
            var row = template().With(new BranchCache());
            parent.Add(row);
            caches.Add(row.Require<UIStoreItem>());
        }
        caches[index].Node.Active = true;
        return caches[index];
    }
}
