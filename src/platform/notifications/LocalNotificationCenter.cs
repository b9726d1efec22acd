/*
 * Moves each notification through the book from scheduled to displayed to opened. Send starts a
 * loop that waits for due notifications, displays them and raises Received; the loop ends when
 * nothing is scheduled. Open stands for a tap, which GetLastOpened then hands to the app. Changes
 * go through Edit, which puts off the save so that one write covers several calls.
 */
namespace Grove.Platform;

/// <summary>Stands in for the system's notifications: it keeps them in a <see cref="NotificationBook"/> and shows none.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    const int MostDisplayed = 10;

    PostedNotification? lastOpened;
    bool isSaveDue,
        isWatchingTheClock;

    public event Action<PostedNotification>? Received;

    NotificationBook Book => field ??= NotificationBook.Load();

    public bool HasPermission(string permission) => Book.Permissions.Contains(permission);

    public void RequestPermission(string permission) => Later.Do(() => Edit().Permissions.Add(permission));

    public void RegisterChannel(NotificationChannel channel) => Edit().Channels[channel.Id] = channel;

    public int Send(SystemNotification notification, string channel, int? id = null)
    {
        var posted = new PostedNotification(id ?? ++Edit().LastId, channel, notification);
        // Sending under an id that is still scheduled replaces the old entry instead of adding a
        // second.
        CancelScheduled(posted.Id);
        Edit().Scheduled.Add(posted);
        // The notification must be in the book by now, because the loop ends at once when nothing
        // is scheduled.
        if (!isWatchingTheClock)
            DeliverOnTime().Forget();
        return posted.Id;
    }

    public void CancelScheduled(int id) => Edit().Scheduled.RemoveAll(posted => posted.Id == id);

    public void CancelDisplayed(int id) => Edit().Displayed.RemoveAll(posted => posted.Id == id);

    public void CancelAllScheduled()
    {
        // Those whose time came while no frames ran are past cancelling.
        DisplayDue();
        Edit().Scheduled.Clear();
    }

    public void CancelAllDisplayed() => Edit().Displayed.Clear();

    public PostedNotification? GetLastOpened()
    {
        // Clearing the saved tap keeps the next run from hearing of it again, while lastOpened
        // goes on answering for this run.
        if (Book.Opened is not null)
            (lastOpened, Edit().Opened) = (Book.Opened, null);
        return lastOpened;
    }

    /// <summary>Taps a displayed notification, as the player would to come back to the game.</summary>
    public void Open(int id)
    {
        // Brings the displayed list up to date first, so a notification that has just come due can
        // be tapped.
        DisplayDue();
        Edit().Opened = Book.Displayed.Find(posted => posted.Id == id) ?? throw new ArgumentException("Not displayed.");
        CancelDisplayed(id);
    }

    static bool IsDue(PostedNotification posted) => posted.Notification.FireTime <= Clock.Now;

    async Task DeliverOnTime()
    {
        isWatchingTheClock = true;
        while (Book.Scheduled.Count > 0)
        {
            // Also wakes when the schedule is emptied by a cancellation, so that the loop can end.
            await Wait.Until(() => Book.Scheduled.Count == 0 || Book.Scheduled.Exists(IsDue));
            foreach (var posted in DisplayDue())
                Log.GuardEach(Received, listener => listener(posted));
        }
        isWatchingTheClock = false;
    }

    List<PostedNotification> DisplayDue()
    {
        var due = Book.Scheduled.FindAll(IsDue);
        Edit().Scheduled.RemoveAll(due.Contains);
        Book.Displayed.AddRange(due);
        // Drops the oldest from the front: 9 displayed and 3 newly due make 12, so the first 2 go.
        Book.Displayed.RemoveRange(0, Math.Max(0, Book.Displayed.Count - MostDisplayed));
        return due;
    }

    /// <summary>The book, to be changed: it is written once when the present batch of calls is over.</summary>
    NotificationBook Edit()
    {
        // Only the first edit of a batch posts a save. The book is serialized when that save runs,
        // so changes made after Edit returns are still included.
        if (!isSaveDue)
            MainThread.Post(() =>
            {
                isSaveDue = false;
                Book.Save();
            });
        isSaveDue = true;
        return Book;
    }
}
