using System.Text.Json;
using Game.Cfg;
using Grove.Platform;

namespace Ferngate.Store;

public sealed partial class IAPManager
{
    /// <summary>What the game is told about an order.</summary>
    public sealed class ProductData
    {
        public required string id,
            orderId;
        public required ProductType productType;
        public required string itemName;
        public required float price;
        public required string currency;

        /// <summary>What a paid order has added to the balances, for as long as no page has taken it to show.</summary>
        internal Goods? Unshown { get; set; }

        public static ProductData FromProduct(Product product)
        {
            var row = StoreCfg.RowOf(product.Definition.Id) ?? new();
            return new()
            {
                id = product.Definition.Id,
                orderId = OrderIdIn(product.Receipt) ?? product.TransactionId,
                productType = product.Definition.Type,
                itemName = row.Name,
                price = (float)row.Price,
                currency = row.Currency,
            };
        }

        /// <summary>
        /// Takes on the job of bringing the order's goods to the shown counts. Call it while the success is being
        /// relayed; whoever comes second gets nothing.
        /// </summary>
        public Goods TakeGoods()
        {
            var goods = Unshown ?? Goods.None;
            Unshown = null;
            return goods;
        }

        static string? OrderIdIn(string receipt)
        {
            try
            {
                var payload = FieldJson.Parse<Payload>(FieldJson.Parse<Receipt>(receipt).Payload);
                return FieldJson.Parse<PayloadJson>(payload.json).orderId is { Length: > 0 } id ? id : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }

    sealed record Receipt(string Payload = "");

    sealed record Payload(string json = "");

    sealed record PayloadJson(string orderId = "");
}
