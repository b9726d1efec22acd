using System.Text.Json;

namespace Grove.Platform;

/// <summary>An order in the <see cref="PurchaseLedger"/>.</summary>
public sealed record Order(string Id, string ProductId)
{
    /// <summary>In UTC; none while the payment is deferred.</summary>
    public DateTime? PaidAt { get; set; }

    /// <summary>The app has confirmed that it handed over the goods.</summary>
    public bool IsComplete { get; set; }

    /// <summary>The ends of a subscription and of its free trial, in UTC.</summary>
    public DateTime? ExpiresAt { get; set; }

    /// <inheritdoc cref="ExpiresAt"/>
    public DateTime? TrialEndsAt { get; set; }
}

/// <summary>The stand-in store's own books, apart from the player's saves: open orders, and all that is owned.</summary>
public sealed class PurchaseLedger
{
    static readonly JsonSerializerOptions format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>Oldest first.</summary>
    public List<Order> Orders { get; } = Read();

    public static string FilePath => Path.Combine(App.DataFolder, "Purchasing", "ledger.json");

    /// <returns>Whether the file could be written.</returns>
    public bool Save() => Write(Orders);

    static bool Write(IEnumerable<Order> orders)
    {
        try
        {
            AtomicFile.WriteAllText(FilePath, JsonSerializer.Serialize(orders, format));
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"The purchase ledger could not be written: {error.Message}");
            return false;
        }
    }

    // An order that cannot be read is left out, and the others are kept.
    static List<Order> Read() =>
        [.. DataFile.Read<Order?[]>(FilePath, format, () => [], read => Write(read.OfType<Order>())).OfType<Order>()];
}
