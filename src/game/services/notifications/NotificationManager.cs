/*
 * Owns the queue of notifications and the platform that delivers them. Initialize must come first,
 * since it creates the platform on which the sending and cancelling methods depend.
 * SendNotification fills in a new notification and passes it to ScheduleNotification, which queues
 * it or hands it straight to the platform. Queued entries reach the system when the app loses
 * focus.
 */
using static Notification.NotificationDefine;

namespace Notification;

/// <summary>Holds notifications back while the player is here, hands them over on leaving and cancels them on return.</summary>
public sealed partial class NotificationManager : Component
{
    public const string DefaultChannelID = "game_channel0";

    static readonly WorldLocal<NotificationManager?> _instance = new();

    /// <summary>
    /// EQueueAndClear is 1 | 2 = 3, so the tests for EQueue and EClearOnForeground both succeed,
    /// while the one for ERescheduleAfterClearing (4) would not.
    /// </summary>
    readonly OperatingMode _mode = OperatingMode.EQueueAndClear;
    readonly List<ChannelWrapper> channels = [new(DefaultChannelID, "Default Game Channel", "Generic notifications")];

    bool _isInForeground = true;
    Action? _onBackgroundAction,
        _checkIntentDataActon;

    /// <summary>
    /// Creates the component on first use, and again if the last one was destroyed. A new one has
    /// no platform, so it needs its own Initialize call.
    /// </summary>
    public static NotificationManager Instance =>
        _instance.Value is { IsDestroyed: false }
            ? _instance.Value
            : _instance.Value = Stage
                .Add(new(nameof(NotificationManager)), persistent: true)
                .Attach(new NotificationManager());

    public bool IsInitialized => Platform is not null;
    public INotificationPlatform? Platform { get; private set; }
    public List<PendingNotification> PendingNotifications { get; } = [];

    INotificationPlatform StartedPlatform =>
        Platform ?? throw new InvalidOperationException("must invoke Initialize() function first");

    bool Queues => _mode.HasFlag(OperatingMode.EQueue);

    /// <param name="backgroundCallback">Runs whenever the app goes to the background, in time to send notifications.</param>
    /// <param name="checkIntentDataActon">Runs now, and whenever the app comes back.</param>
    public void Initialize(Action? backgroundCallback, Action? checkIntentDataActon)
    {
        if (IsInitialized)
            throw new InvalidOperationException("NotificationManager is already initialized");

        (_onBackgroundAction, _checkIntentDataActon) = (backgroundCallback, checkIntentDataActon);
        // The channels are registered before any notification can name them. Platform must be set
        // before OnForeground, because that method and the intent check it runs both reach the
        // platform through StartedPlatform.
        var platform = new AndroidNotificationPlatform { DefaultChannel = channels[0].ID };
        channels.ForEach(platform.RegisterChannel);
        platform.NotificationReceived += OnNotificationReceived;
        Platform = platform;
        OnForeground();
    }

    public IGameNotification CreateNotification() => StartedPlatform.CreateNotification();

    public PendingNotification ScheduleNotification(IGameNotification notification)
    {
        var platform = Platform ?? throw new InvalidOperationException("must invoke Initialize function first");
        var pending = new PendingNotification(notification);
        // While queueing, a notification with a delivery time is only stored here and has no ID
        // given by the platform yet. One that is sent at once is stored too, but OnBackground
        // skips it because it is already scheduled.
        if (!Queues || notification.DeliveryTime is null)
            platform.ScheduleNotification(notification);
        PendingNotifications.Add(pending);
        return pending;
    }

    public void SendNotification(
        string title,
        string content,
        DateTime deliveryTime,
        string intentData,
        int? badgeNum = null,
        bool isReschedule = false,
        string? channelId = null,
        string? smallIcon = null,
        string? largeIcon = null
    )
    {
        var notification = CreateNotification();
        (notification.Title, notification.Content) = (title, content);
        notification.Group = channelId.IsNullOrEmpty() ? DefaultChannelID : channelId;
        (notification.DeliveryTime, notification.IntentData) = (deliveryTime, intentData);
        (notification.SmallIcon, notification.LargeIcon) = (smallIcon, largeIcon);
        // Null keeps the number the notification was created with, which is 0 for an
        // AndroidGameNotification.
        if (badgeNum is not null)
            notification.BadgeNumber = badgeNum;
        ScheduleNotification(notification).IsReschedule = isReschedule;
    }

    public void CancelScheduledNotification(int notificationID)
    {
        StartedPlatform.CancelScheduledNotification(notificationID);
        // The queue entry has to go as well, or it could still be reported as delivered when its
        // time comes.
        TakePending(notificationID);
    }

    public void CancelDisplayedNotification(int notificationID) =>
        StartedPlatform.CancelDisplayedNotification(notificationID);

    public void CancelAllScheduledNotification()
    {
        StartedPlatform.CancelAllScheduledNotification();
        PendingNotifications.Clear();
    }

    public void CancelAllDisplayedNotification() => StartedPlatform.CancelAllDisplayedNotification();

    /// <summary>The notification whose tap opened the app.</summary>
    public IGameNotification? GetLastNotification() => StartedPlatform.GetLastNotification();

    /// <summary>
    /// Finds the first entry with this ID and takes it out, or returns null. Entries still waiting
    /// to be sent usually have a null ID, and a null argument would match the first of those.
    /// </summary>
    PendingNotification? TakePending(int? id)
    {
        var found = PendingNotifications.Find(pending => pending.Notification.ID == id);
        if (found is not null)
            PendingNotifications.Remove(found);
        return found;
    }
}
