/*
 * Spreads three lists of offers over three roots, each with a RowCache that builds its own kind of
 * row. UpdateView can be called again with new lists: existing rows are reused, and more are built
 * only when a list outgrows them.
 */
namespace Ferngate.Store;

/// <summary>The section of the three ways to be rid of ads, each under a root of its own.</summary>
public sealed class UIStoreRemoveAdItemGroup(Node removeAdRoot, Node removeAdLimitRoot, Node removeAdSaleRoot)
    : Component
{
    readonly RowCache removeAdCaches = new(UIStoreRemoveAdItem.Build, removeAdRoot),
        removeAdLimitCaches = new(UIStoreRemoveAdTimeLimitItem.Build, removeAdLimitRoot),
        removeAdSaleCaches = new(UIStorePackageAdSaleItem.Build, removeAdSaleRoot);

    /// <param name="saleRoot">It may lie outside the section.</param>
    public static Node Build(Node saleRoot, out UIStoreRemoveAdItemGroup group) =>
        Kit.Column(Kit.Column().Out(out var forGood), Kit.Column().Out(out var forAWeek))
            .With(new(forGood, forAWeek, saleRoot), out group);

    public void UpdateView(
        IReadOnlyList<StoreItemData>? removeAdDatas,
        IReadOnlyList<StoreItemData>? removeAdLimitDatas,
        IReadOnlyList<StoreItemData>? removeAdSaleDatas,
        RowContext context
    )
    {
        Fill(removeAdRoot, removeAdCaches, removeAdDatas);
        Fill(removeAdLimitRoot, removeAdLimitCaches, removeAdLimitDatas);
        Fill(removeAdSaleRoot, removeAdSaleCaches, removeAdSaleDatas);

        void Fill(Node root, RowCache cache, IReadOnlyList<StoreItemData>? rows)
        {
            // A null list fails the pattern just as an empty one does, so either hides the whole
            // root.
            root.Active = rows is { Count: > 0 };
            // Runs for an empty list as well, so that old rows are hidden and let go of the page's
            // callbacks.
            cache.Fill(rows, context);
        }
    }
}
