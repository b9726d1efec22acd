using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Cfg;
using Grove.Platform;

namespace Ferngate.Store;

// The identifiers, which the catalogue and the store table must agree on.
public sealed partial class IAPManager
{
    public const string c_removeAdsId = Prefix + "removead",
        c_removeAds1WeekId = Prefix + "removead1week",
        c_removeAds1SaleId = Prefix + "removeadsale",
        c_package1Id = Prefix + "package1",
        c_package2Id = Prefix + "package2",
        c_package3Id = Prefix + "package3",
        c_package4Id = Prefix + "package4",
        c_coin100Id = Prefix + "coin100",
        c_coin400Id = Prefix + "coin400",
        c_coin800Id = Prefix + "coin800",
        c_coin2000Id = Prefix + "coin2000",
        c_coin5000Id = Prefix + "coin5000",
        c_airplane20Id = Prefix + "paperplane20",
        c_airplane125Id = Prefix + "paperplane125",
        c_piggybankId = Prefix + "piggybank",
        c_wordpassId = Prefix + "wordpass",
        c_vipPerWeek = Prefix + "vembrosk.perweek",
        c_vipPerMonth = Prefix + "vembrosk.permonth",
        c_vipPerYear = Prefix + "vembrosk.peryear";

    const string Prefix = "com.zurno.lettergrove.",
        CatalogPath = "Platform/ProductCatalog";

    static readonly JsonSerializerOptions catalogFormat = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>Has the serializer learn the catalog's rows, and read an empty catalog.</summary>
    public static void LearnCatalog()
    {
        catalogFormat.Learn(typeof(ProductDefinition[]));
        JsonSerializer.Deserialize<ProductDefinition[]>("[]", catalogFormat);
    }

    static ProductDefinition[] LoadCatalog() =>
        JsonSerializer.Deserialize<ProductDefinition[]>(
            Orvel.LoadSync<TextAsset>(CatalogPath)?.Text ?? "[]",
            catalogFormat
        ) ?? [];

    // Names and prices are kept in the store table alone, so that the store's sheet cannot differ from our pages.
    static ProductDefinition WithMetadata(ProductDefinition product) =>
        StoreCfg.RowOf(product.Id) is { } row
            ? product with
            {
                Metadata = new(row.Name, row.Desc, row.Price, row.Currency),
            }
            : product;
}
