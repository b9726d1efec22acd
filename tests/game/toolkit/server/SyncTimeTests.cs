/*
 * Checks the game's idea of time: SyncTime, which takes over the server's clock, and
 * DailyRestoreData, which refills a record when a new day begins. The first test scripts a
 * server's replies by call number. The second launches one session three times, so that what Lives
 * saved in one launch is read in the next.
 */
using System.Text.Json;
using Ferngate.Server;

namespace Grove.Tests.Toolkit;

[Trait("Outside", "sockets")] // each server listens on a port of its own, which the system picks
public class SyncTimeTests
{
    [Fact]
    public void TheClockAsksPatientlyUntilItIsToldAndThenIgnoresTheDevices()
    {
        // A 500 and an empty body are both retried, and the third reply gives the time. Later
        // replies are not JSON, for the sync that has to fail.
        var calls = 0;
        Api.Play(
            _ =>
                ++calls switch
                {
                    1 => Reply.Text("", 500),
                    2 => Reply.Text(""),
                    3 => Reply.Text("""{"CurrentTime":1700000000}"""),
                    _ => Reply.Text("<html>"),
                },
            (game, server) =>
            {
                var began = Clock.UtcNow;
                Assert.Equal(began, SyncTime.Now);
                game.Await(SyncTime.SyncServerTime());
                Assert.Equal(Enumerable.Repeat("GET /v1/now", 3), server.Lines);
                // Three calls have two pauses between them, of about a second each.
                Assert.InRange((Clock.UtcNow - began).TotalSeconds, 2, 3);

                game.Skip(hours: 100);
                game.Wait(10);
                Assert.Throws<JsonException>(() => game.Await(SyncTime.SyncServerTime()));
                // The device's clock jumped 100 hours, yet only the 10 seconds waited are added to
                // 1700000000. The failed sync leaves the time as it was.
                Assert.Equal(1_700_000_010, SyncTime.NowStamp);
                Assert.Equal(
                    new DateTime(2023, 11, 15, 8, 0, 0),
                    SyncTime.Now + SyncTime.TimeSpan2Tomorrow(),
                    TimeSpan.Zero
                );
            }
        );
    }

    [Fact]
    public void ADailyRecordIsRestoredOnceForEachNewDayRunningMinimisedOrClosed()
    {
        using var session = Hub.NewSession();
        // One minute before midnight in UTC: 59 seconds later nothing may have been restored, and
        // 2 more cross into the new day.
        session.Clock = new DateTime(2025, 4, 17, 23, 59, 0, DateTimeKind.Utc).ToLocalTime();
        session.Launch(game =>
        {
            var lives = Orvel.LoadData<Lives>();
            // Saves each restoration at once, so that the count is still there after the crash
            // below.
            lives.OnDailyRestore += () => lives.Save(isNow: true);
            lives.left = 0;
            game.Wait(59);
            Assert.Equal((0, 0), (lives.left, lives.restores));
            game.Wait(2);
            Assert.Equal((5, 1), (lives.left, lives.restores));

            game.Minimise();
            // A whole day passes while minimised, and coming back must restore once more.
            game.Stall(24 * 3600);
            game.Restore();
            Assert.Equal(2, lives.restores);

            // A clock set forward is a day that the timer has not counted: it is restored at the next load.
            game.Skip(hours: 24);
            game.Wait(2);
            Assert.Equal(2, lives.restores);
            game.Crash();
        });
        Assert.Equal(
            3,
            session.Launch(_ =>
            {
                var lives = Orvel.LoadData<Lives>();
                // No handler is attached in this launch, so the count of 3 has to be saved here
                // for the next one.
                lives.Save(isNow: true);
                return lives.restores;
            })
        );
        // Three days closed count as one restoration: 3 becomes 4, not 6.
        session.Clock += TimeSpan.FromDays(3);
        Assert.Equal(4, session.Launch(_ => Orvel.LoadData<Lives>().restores));
    }

    public sealed class Lives : DailyRestoreData
    {
        public int left,
            restores;

        /// <summary>
        /// Differs from the 5 of OnRestore, so a fresh record cannot be mistaken for a restored
        /// one.
        /// </summary>
        protected override void OnDefault() => left = 3;

        protected override void OnRestore() => (left, restores) = (5, restores + 1);
    }
}
