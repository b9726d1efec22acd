/*
 * Covers local notifications from the reminder table to the saved book of what is scheduled,
 * displayed and permitted. The tests set the clock, then minimise, skip time and restore, because
 * leaving the game schedules reminders and coming back cancels them. A tap is simulated by opening
 * a scheduled entry while the game is away, and it must reach analytics once. The last test drives
 * the manager directly, without the table.
 */
using Grove.Platform;
using Notification;

namespace Grove.Tests.Services;

public class NotificationTests
{
    static readonly DateTime wednesdayNoon = new(2025, 4, 16, 12, 0, 0);

    static LocalNotificationCenter Center => (LocalNotificationCenter)OutsideServices.Notifications;
    /// <summary>
    /// Reloads the book on each use, so an index taken from it holds only until the game next
    /// leaves or returns.
    /// </summary>
    static PostedNotification[] Scheduled =>
        [.. NotificationBook.Load().Scheduled.OrderBy(it => it.Notification.FireTime)];
    static string[] Pushes => [.. Analytics.Lines("app_start").Where(line => line.Contains("push"))];

    [Fact]
    public void LeavingSchedulesTheRowsReturningCancelsThemAndATapIsReportedOnce()
    {
        static string Row(int id, int weekday, int hour, string key = "languageName") =>
            $$"""{"_id":{{id}},"_title":["{{key}}"],"_content":["{{key}}"],"_time":{{hour}},"_weekday":{{weekday}}}""";

        using var session = new Session { Clock = wednesdayNoon };
        // Weekdays run from 1 for Monday to 7 for Sunday. At noon on Wednesday the 16th, row 1 is
        // already past and row 5 has no words, so neither is scheduled. The number in the expected
        // lines is the row's place counted from zero: row 4, on Sunday the 20th, appears as 3.
        string[] rows = [Row(1, 3, 9), Row(2, 3, 19), Row(3, 1, 10), Row(4, 7, 8), Row(5, 4, 8, "no.such.key")];
        session.WithAsset("Orvel/Cfgs/NotificationCfg", $$"""{"_entryList":[{{string.Join(',', rows)}}]}""");
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Empty(Scheduled);
            game.Minimise();
            Assert.Equal(
                ["1: 16 19:00 English", "3: 20 08:00 English", "2: 21 10:00 English"],
                Scheduled
                    .Select(it => it.Notification)
                    .Select(it => $"{it.IntentData}: {it.FireTime:dd HH:mm} {it.Title}")
            );
            game.Restore();
            Assert.Empty(Scheduled);

            game.Minimise();
            // Moves the clock from noon to 20:00, past the reminder of 19:00, which is then
            // tapped. The second leave and return must not report that tap again.
            game.Skip(hours: 8);
            Center.Open(Scheduled[0].Id);
            game.Restore();
            game.Minimise();
            game.Restore();
            game.Wait(1);
            Assert.Equal(["app_start source=push type=hot"], Pushes);

            game.Minimise();
            game.Skip(hours: 4 * 24);
            Center.Open(Scheduled[0].Id);
            // The launch ends right after this, with no frame in which to report the tap. The next
            // launch reports it as a cold start, and the one after that must add nothing.
            App.SetPaused(false);
        });
        for (var launch = 0; launch < 2; launch++)
            session.Launch(game =>
            {
                game.WaitForLaunch();
                game.Wait(1);
                Assert.Equal(["app_start source=push type=hot", "app_start source=push type=cold"], Pushes);
            });
    }

    [Fact]
    public void TheShippedTableHasAWordedReminderForEachWeekday()
    {
        using var session = Hub.NewSession();
        // Starting at midnight leaves the whole of Wednesday ahead, so no weekday's reminder is
        // already past.
        session.Clock = wednesdayNoon.Date;
        session.Launch(game =>
        {
            // A book cut off in the middle must cost one logged error and not the schedule, which
            // is checked below.
            File.WriteAllText(NotificationBook.FilePath, """{"Scheduled":[null""");
            Ringlet.NotificationController.Instance.Init();
            game.Frames(1);
            game.Minimise();
            Assert.Contains("Unreadable", Assert.Single(game.TakeErrors()));

            Assert.Equal(7, Scheduled.DistinctBy(it => it.Notification.FireTime.DayOfWeek).Count());
            Assert.All(Scheduled, it => Assert.Equal(("game_channel0", 1), (it.Channel, it.Notification.Number)));
            Assert.Equal(4, NotificationBook.Load().Channels["game_channel0"].Importance);
            Assert.Single(NotificationBook.Load().Permissions);
            var keys = Orvel
                .GetCfg<Game.Cfg.NotificationCfg>()!
                .entryList.SelectMany(row => row.Title.Concat(row.Content));
            Assert.All(keys, key => Assert.True(Ferngate.Toolkit.I18n.ContainKey(key), key));
        });
    }

    // Without the language asset no key has a word, and a reminder of bare keys is no reminder.
    [Fact]
    public void WithoutTheLanguageAssetLeavingSchedulesNothing()
    {
        // The text is not valid JSON, so the language table fails to load and its instance stays
        // null.
        using var session = new Session { Clock = wednesdayNoon }.WithAsset("I18n", "{");
        session.Launch(game =>
        {
            game.WaitForLaunch();
            Assert.Null(Ferngate.Toolkit.I18n.Instance);
            game.TakeErrors();
            game.Minimise();
            Assert.Empty(Scheduled);
        });
    }

    [Fact]
    public void TheManagerDeliversInTheForegroundAndDropsWhatIsAllButDueOnLeaving() =>
        Hub.Play(game =>
        {
            var manager = NotificationManager.Instance;
            void Send(int seconds) => manager.SendNotification($"{seconds}", "", Clock.Now.AddSeconds(seconds), "");
            List<string?> delivered = [];
            manager.LocalNotificationDelivered += pending => delivered.Add(pending.Notification.Title);

            Assert.Throws<InvalidOperationException>(() => Send(1));
            manager.Initialize(null, null);
            Assert.Throws<InvalidOperationException>(() => manager.Initialize(null, null));

            Send(5);
            game.Wait(6);
            // On leaving, the one due in 1 second is dropped: it is neither delivered nor
            // scheduled, while those at 3 and 60 are kept.
            Array.ForEach([1, 3, 60], Send);
            game.Minimise();
            Assert.Equal(["5"], delivered);
            Assert.Equal(["3", "60"], Scheduled.Select(it => it.Notification.Title));

            manager.CancelScheduledNotification(Scheduled[1].Id);
            App.SetPaused(false);
            Assert.Single(manager.PendingNotifications);
            game.Wait(61);
            // The wait outlasts both, but the one at 60 was cancelled, and "5" was delivered in
            // the foreground and so never displayed.
            Assert.Equal(["3"], NotificationBook.Load().Displayed.Select(it => it.Notification.Title));
        });
}
