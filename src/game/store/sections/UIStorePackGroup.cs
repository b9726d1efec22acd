namespace Ferngate.Store;

/// <summary>The base of the sections of small cards: a heading over a grid, which begins with the video's card.</summary>
/// <param name="template">Builds a card, told whether it is the video's.</param>
public abstract class UIStorePackGroup(Func<bool, Node> template, Node root) : Component
{
    readonly RowCache cachesAd = new(() => template(true), root),
        caches = new(() => template(false), root);

    public void UpdateView(
        IReadOnlyList<StoreItemData>? storeItemDatasAds,
        IReadOnlyList<StoreItemData>? storeItemDatas,
        RowContext context
    )
    {
        cachesAd.Fill(storeItemDatasAds, context);
        caches.Fill(storeItemDatas, context);
    }

    protected static Node Shelf(string title, out Node grid)
    {
        grid = Kit.Grid(3, RowParts.PackSize);
        // The rows stand further apart than the columns, to make room for the tags.
        grid.Require<GridLayout>().Spacing = new(Kit.RowGap, 32);
        return Kit.Column(Kit.Section(title), grid);
    }
}

/// <summary>The section of coin packs.</summary>
public sealed class UIStoreCoinItemGroup(Node root) : UIStorePackGroup(UIStoreCoinItem.Build, root)
{
    public static Node Build(out UIStoreCoinItemGroup group) => Shelf("Coins", out var grid).With(new(grid), out group);
}

/// <summary>The section of paper-plane packs.</summary>
public sealed class UIStoreAirplaneItemGroup(Node root) : UIStorePackGroup(UIStoreAirplaneItem.Build, root)
{
    public static Node Build(out UIStoreAirplaneItemGroup group) =>
        Shelf("Paper Planes", out var grid).With(new(grid), out group);
}
