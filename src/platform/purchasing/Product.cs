using System.Globalization;

namespace Grove.Platform;

/// <summary>How often a product can be bought, and for how long it is kept.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}

/// <summary>An entry of the product catalogue.</summary>
public sealed record ProductDefinition(string Id, ProductType Type)
{
    public bool Enabled { get; init; } = true;

    /// <summary>How long a subscription runs.</summary>
    public int TermDays { get; init; }

    /// <summary>How much of a subscription's first term is a free trial.</summary>
    public int TrialDays { get; init; }

    public ProductMetadata Metadata { get; init; } = new("", "", 0, "");
}

/// <summary>How the store presents a product.</summary>
public sealed record ProductMetadata(string Title, string Description, double Price, string CurrencyCode)
{
    public string PriceText => string.Create(CultureInfo.InvariantCulture, $"{Price:F2} {CurrencyCode}");
}

/// <summary>A product as the store knows it, with the order that is being reported or that the player holds it by.</summary>
public sealed record Product(ProductDefinition Definition)
{
    public bool AvailableToPurchase => Definition.Enabled;
    public string TransactionId { get; init; } = "";
    public string Receipt { get; init; } = "";
    public bool HasReceipt => Receipt.Length > 0;

    /// <summary>The order is placed but not paid yet.</summary>
    public bool IsDeferred { get; init; }
}

/// <summary>The state of a subscription. An answer is none where the store cannot give it.</summary>
public sealed record SubscriptionInfo(bool? IsSubscribed, bool? IsExpired, bool? IsFreeTrial)
{
    public bool IsActive => IsExpired == false || IsSubscribed == true;
}
