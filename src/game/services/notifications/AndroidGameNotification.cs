/*
 * Carries a notification's fields to and from the system's record. Record builds a new record from
 * the current values at each read, and the constructor takes one apart by position, so both must
 * keep to the same order of fields.
 */
using Grove.Platform;

namespace Notification;

/// <summary>A notification that can be turned into the operating system's record, or made from one.</summary>
public sealed class AndroidGameNotification() : IGameNotification
{
    const int NoNumber = -1;

    DateTime fireTime;

    public AndroidGameNotification(SystemNotification record, int id, string channel)
        : this()
    {
        (Title, Content, SmallIcon, fireTime, LargeIcon, var number, ShouldAutoCancel, IntentData) = record;
        (ID, Channel, BadgeNumber) = (id, channel, number);
    }

    public SystemNotification Record =>
        new(Title, Content, SmallIcon, fireTime, LargeIcon, BadgeNumber ?? NoNumber, ShouldAutoCancel, IntentData);

    public string Channel { get; set; } = "";
    public int? ID { get; set; }
    public string? Title { get; set; }
    public string? Content { get; set; }
    public string? IntentData { get; set; }
    public bool ShouldAutoCancel { get; set; }
    public bool IsScheduled { get; private set; }
    public string? SmallIcon { get; set; }
    public string? LargeIcon { get; set; }

    /// <summary>This platform has none.</summary>
    public string? SubTitle
    {
        get => "";
        set { }
    }

    public string Group
    {
        get => Channel;
        set => Channel = value;
    }

    public int? BadgeNumber
    {
        get;
        // The record's -1 becomes null here and Record turns null back into -1, so a missing
        // number survives the round trip. A new notification starts at 0 instead.
        set => field = value == NoNumber ? null : value;
    } = 0;

    /// <summary>
    /// Never reads as null: before it is set it gives DateTime's default value.
    /// </summary>
    public DateTime? DeliveryTime
    {
        get => fireTime;
        set => fireTime = value ?? throw new ArgumentNullException(nameof(value));
    }

    public void OnScheduled() => IsScheduled = true;
}
