using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grove.Platform;

/// <summary>All that <see cref="LocalNotificationCenter"/> remembers, as a readable file in the data folder.</summary>
public sealed class NotificationBook
{
    static readonly JsonSerializerOptions readable = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string FilePath => Path.Combine(App.DataFolder, "notifications.json");

    public HashSet<string> Permissions { get; init; } = [];
    public Dictionary<string, NotificationChannel> Channels { get; init; } = [];
    public int LastId { get; set; }
    public List<PostedNotification> Scheduled { get; init; } = [];
    public List<PostedNotification> Displayed { get; init; } = [];

    /// <summary>A tap that the app has not heard of yet.</summary>
    public PostedNotification? Opened { get; set; }

    public static NotificationBook Load()
    {
        var book = DataFile.Read<NotificationBook>(FilePath, readable, () => new());
        book.Scheduled.RemoveAll(posted => posted is null);
        book.Displayed.RemoveAll(posted => posted is null);
        return book;
    }

    /// <summary>Hands the book, as it stands, over to be written.</summary>
    internal void Save() =>
        WriteQueue.HandFile(
            FilePath,
            JsonSerializer.Serialize(this, readable),
            failure =>
            {
                if (failure is not null)
                    Log.Warning($"The notifications could not be written: {failure.Message}");
            }
        );
}
