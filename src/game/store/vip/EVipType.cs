namespace Ferngate.Store;

/// <summary>The terms that VIP can be subscribed to for.</summary>
public enum EVipType
{
    None = 0,
    PerWeek = 1,
    PerMonth = 2,
    PerYear = 3,
}
