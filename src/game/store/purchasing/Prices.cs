using System.Globalization;
using Game.Cfg;

namespace Ferngate.Store;

/// <summary>Prices as the pages write them.</summary>
public static class Prices
{
    public static string Format(double price) => string.Create(CultureInfo.InvariantCulture, $"$ {price:F2}");

    /// <summary>What the product's row of the store table asks.</summary>
    public static string Of(string productId) => Format(StoreCfg.RowOf(productId)?.Price ?? 0);
}
