namespace Grove.Platform;

/// <summary>What the system shows for a notification, and when; a number of -1 is none.</summary>
public readonly record struct SystemNotification(
    string? Title,
    string? Text,
    string? SmallIcon,
    DateTime FireTime,
    string? LargeIcon,
    int Number,
    bool ShouldAutoCancel,
    string? IntentData
);

/// <summary>A notification as the system keeps it.</summary>
public sealed record PostedNotification(int Id, string Channel, SystemNotification Notification);

/// <summary>A group of notifications that the player can set up as one.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description)
{
    public int Importance { get; init; }
    public bool CanBypassDoNotDisturb { get; init; }
    public bool CanShowBadge { get; init; }
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public long[]? VibrationPattern { get; init; }
    public int LockScreenVisibility { get; init; }
}

/// <summary>The operating system's local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>A notification's time has come while the app runs. Raised on the main thread.</summary>
    event Action<PostedNotification>? Received;

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    /// <param name="id">Replaces the scheduled notification with this id; none has the system choose one.</param>
    /// <returns>The id.</returns>
    int Send(SystemNotification notification, string channel, int? id = null);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);

    void CancelAllScheduled();

    void CancelAllDisplayed();

    /// <summary>The notification whose tap last brought this run of the app to the front.</summary>
    PostedNotification? GetLastOpened();
}
