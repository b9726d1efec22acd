/*
 * Moves the queue along with the app's focus. On leaving, the background callback fills the queue
 * and the entries not yet scheduled go to the system; on return, the queue and the system's
 * schedule are both emptied. In between, OnUpdate takes out entries that fall due and reports
 * them.
 */
using static Notification.NotificationDefine;

namespace Notification;

public sealed partial class NotificationManager
{
    /// <summary>A notification that is due sooner than this on leaving is dropped.</summary>
    public static readonly TimeSpan MinNotificationTime = TimeSpan.FromSeconds(2);

    /// <summary>A queued notification's time has come while the app runs.</summary>
    public event Action<PendingNotification>? LocalNotificationDelivered;

    protected override void OnUpdate()
    {
        if (!Queues || PendingNotifications.Count == 0)
            return;
        // The loop runs over a copy, so handlers may change the queue. Remove returns false for an
        // entry that an earlier handler took out, which is then not reported.
        foreach (var pending in LastToFirst(notification => notification.DeliveryTime < Clock.Now))
            if (PendingNotifications.Remove(pending))
                LocalNotificationDelivered?.Invoke(pending);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!IsInitialized)
            return;
        _isInForeground = focused;
        if (focused)
            OnForeground();
        else
            OnBackground();
    }

    protected override void OnDestroy()
    {
        Platform?.NotificationReceived -= OnNotificationReceived;
        (Platform as IDisposable)?.Dispose();
        _isInForeground = false;
    }

    void OnForeground()
    {
        // Runs before the queue is cleared, so anything this callback queues is dropped as well.
        _checkIntentDataActon?.Invoke();
        PendingNotifications.Clear();
        StartedPlatform.OnForeground();
        if (_mode.HasFlag(OperatingMode.EClearOnForeground))
            StartedPlatform.CancelAllScheduledNotification();
    }

    void OnBackground()
    {
        // Must come before the loop, which sends what this callback queues.
        _onBackgroundAction?.Invoke();
        StartedPlatform.OnBackground();
        if (!Queues)
            return;

        // Due in 1 second is dropped, due in exactly 2 is sent. A time already past gives a
        // negative difference and is dropped too.
        foreach (var pending in LastToFirst(notification => !notification.IsScheduled))
            if (pending.Notification.DeliveryTime - Clock.Now < MinNotificationTime)
                PendingNotifications.Remove(pending);
            else
                StartedPlatform.ScheduleNotification(pending.Notification);
    }

    void OnNotificationReceived(IGameNotification notification)
    {
        if (_isInForeground && TakePending(notification.ID) is { } pending)
            LocalNotificationDelivered?.Invoke(pending);
    }

    PendingNotification[] LastToFirst(Func<IGameNotification, bool> matches) =>
        [.. PendingNotifications.Where(pending => matches(pending.Notification)).Reverse()];
}
