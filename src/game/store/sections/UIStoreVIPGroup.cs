/*
 * Keeps the VIP rows of the store in a column: UpdateView passes the list to a RowCache, created
 * on first use, which builds rows with UIStoreVipItem.Build.
 */
namespace Ferngate.Store;

/// <summary>The section that holds the VIP row.</summary>
public sealed class UIStoreVIPGroup : Component
{
    RowCache Caches => field ??= new(UIStoreVipItem.Build, Node);

    public static Node Build(out UIStoreVIPGroup group) => Kit.Column().With(new(), out group);

    public void UpdateView(IReadOnlyList<StoreItemData>? storeItemDatas, RowContext context) =>
        Caches.Fill(storeItemDatas, context);
}
