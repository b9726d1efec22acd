namespace Notification;

/// <summary>The settings of the notification layer.</summary>
public static class NotificationDefine
{
    [Flags]
    public enum OperatingMode
    {
        ENoQueue = 0,

        /// <summary>Notifications are held back until the app goes to the background.</summary>
        EQueue = 1,

        /// <summary>All that are scheduled are cancelled when the app comes back.</summary>
        EClearOnForeground = 2,
        ERescheduleAfterClearing = 4,
        EQueueAndClear = EQueue | EClearOnForeground,
        EQueueClearAndReschedule = EQueueAndClear | ERescheduleAfterClearing,
    }
}
