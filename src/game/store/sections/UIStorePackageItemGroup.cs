/*
 * Splits the bundles by tone and fills one RowCache for each, because a row's tone is fixed when
 * it is built.
 */
namespace Ferngate.Store;

/// <summary>The section of bundles, whose colours go by their pictures.</summary>
public sealed class UIStorePackageItemGroup : Component
{
    readonly Dictionary<Tone, RowCache> caches = [];

    public static Node Build(out UIStorePackageItemGroup group) => Kit.Column().With(new(), out group);

    public static Tone GetTemplate(string iconName) =>
        iconName switch
        {
            "jinbilibao1" => Tone.Leaf,
            "jinbilibao3" => Tone.Berry,
            "jinbilibao4" => Tone.Coral,
            _ => Tone.Lake,
        };

    public void UpdateView(IReadOnlyList<StoreItemData>? storeItemDatas, RowContext context)
    {
        // Icons jinbilibao1, jinbilibao3 and jinbilibao1 give a Leaf group of two rows and a Berry
        // group of one.
        var rows = (storeItemDatas ?? []).ToLookup(row => GetTemplate(row.iconName));
        foreach (var tone in rows.Select(alike => alike.Key))
            caches.TryAdd(tone, new(() => UIStorePackageItem.Build(tone), Node));
        // Goes over the caches of earlier calls too: a tone without rows now yields an empty
        // group, and Fill hides its old rows.
        foreach (var (tone, cache) in caches)
            cache.Fill(rows[tone], context);
    }
}
