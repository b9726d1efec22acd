namespace Ferngate.Store;

/// <summary>The kinds of row in the store. Those below 100 are the store table's types.</summary>
public enum ProductItemType
{
    Package = 1,
    Coin = 2,
    RemoveAD = 3,
    Airplane = 5,
    RemoveADLimit = 6,
    RemoveADSale = 7,
    CoinAD = 102,
    AirplaneAD = 105,
    VIP = 200,
}
