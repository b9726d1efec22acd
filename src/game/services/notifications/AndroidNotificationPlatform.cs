/*
 * Translates between the game's notifications and the system's posted ones. It listens to the
 * system from construction until Dispose, and wraps whatever arrives before raising
 * NotificationReceived. Scheduling goes the other way, through the notification's Record.
 */
using Grove.Platform;

namespace Notification;

/// <summary>The notification layer's bridge to the operating system.</summary>
public sealed class AndroidNotificationPlatform : INotificationPlatform, IDisposable
{
    readonly INotificationCenter system = OutsideServices.Notifications;

    public AndroidNotificationPlatform() => system.Received += OnReceived;

    public event Action<IGameNotification>? NotificationReceived;

    public string DefaultChannel { get; set; } = "";

    public void RegisterChannel(ChannelWrapper channel) => system.RegisterChannel(channel.ToSystemChannel());

    public IGameNotification CreateNotification() => new AndroidGameNotification { Channel = DefaultChannel };

    public void ScheduleNotification(IGameNotification gameNotification)
    {
        ArgumentNullException.ThrowIfNull(gameNotification);
        if (gameNotification is not AndroidGameNotification notification)
            throw new InvalidOperationException("notification provided to schedule isn't an AndroidGameNotification");

        // The ID that comes back is kept, so the notification can be cancelled or recognised
        // later, and sending it again passes the same ID. OnScheduled follows the send, so a send
        // that throws leaves the notification unscheduled.
        notification.ID = system.Send(notification.Record, notification.Channel, notification.ID);
        notification.OnScheduled();
    }

    public void CancelScheduledNotification(int id) => system.CancelScheduled(id);

    public void CancelDisplayedNotification(int id) => system.CancelDisplayed(id);

    public void CancelAllScheduledNotification() => system.CancelAllScheduled();

    public void CancelAllDisplayedNotification() => system.CancelAllDisplayed();

    /// <summary>
    /// Makes a new wrapper at each call, with IsScheduled false even though the system has already
    /// posted the notification.
    /// </summary>
    public IGameNotification? GetLastNotification() => system.GetLastOpened() is { } opened ? Wrap(opened) : null;

    public void OnForeground() { }

    public void OnBackground() { }

    public void Dispose() => system.Received -= OnReceived;

    static AndroidGameNotification Wrap(PostedNotification posted) =>
        new(posted.Notification, posted.Id, posted.Channel);

    void OnReceived(PostedNotification posted) => NotificationReceived?.Invoke(Wrap(posted));
}
