namespace Notification;

/// <summary>One local notification, whatever the platform.</summary>
public interface IGameNotification
{
    /// <summary>Given by the platform when it is scheduled, unless it has one.</summary>
    int? ID { get; set; }
    string? Title { get; set; }
    string? Content { get; set; }
    string? SubTitle { get; set; }

    /// <summary>Handed back to the app when the notification opens it.</summary>
    string? IntentData { get; set; }

    /// <summary>The channel.</summary>
    string Group { get; set; }
    int? BadgeNumber { get; set; }
    bool ShouldAutoCancel { get; set; }

    /// <summary>In local time.</summary>
    DateTime? DeliveryTime { get; set; }
    bool IsScheduled { get; }
    string? SmallIcon { get; set; }
    string? LargeIcon { get; set; }
}

/// <summary>An entry of the <see cref="NotificationManager"/>'s queue.</summary>
public sealed class PendingNotification(IGameNotification notification)
{
    public bool IsReschedule;

    public IGameNotification Notification { get; } =
        notification ?? throw new ArgumentNullException(nameof(notification));
}
