namespace Notification;

/// <summary>What the <see cref="NotificationManager"/> needs of an operating system.</summary>
public interface INotificationPlatform
{
    event Action<IGameNotification>? NotificationReceived;

    IGameNotification CreateNotification();

    void ScheduleNotification(IGameNotification gameNotification);

    void CancelScheduledNotification(int id);

    void CancelDisplayedNotification(int id);

    void CancelAllScheduledNotification();

    void CancelAllDisplayedNotification();

    /// <summary>The notification whose tap opened the app.</summary>
    IGameNotification? GetLastNotification();

    void OnForeground();

    void OnBackground();
}
