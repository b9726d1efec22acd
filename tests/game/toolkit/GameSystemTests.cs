/*
 * Tests how GameManager starts and stops its systems and how the timer reports seconds and new
 * days. Two small systems, Sound and Broken, write each callback to the shared list calls, so the
 * order of the entries is what gets checked. All systems are initialised before the first is
 * started, and the daily reset comes last. A failure in a system, a disposal or a listener is
 * logged, and the rest carries on.
 */
using Ferngate;
using Ferngate.Toolkit;
using R3;

namespace Grove.Tests.Toolkit;

public class GameSystemTests
{
    /// <summary>
    /// Held per world, so each launch begins with an empty list although the field is static.
    /// </summary>
    static readonly WorldLocal<List<string>> calls = new(() => []);

    [Fact]
    public void DailyResetRunsOnlyAtTheFirstLaunchOfALaterDay()
    {
        using var session = new Session { Boot = Hub.Boot };
        (double HoursLater, string Outcome)[] launches =
        [
            (0, "init start reset, 0"),
            (11, "init start, 0"),
            (2, "init start reset, 1"),
            (72, "init start reset, 3"),
            (-48, "init start, 0"),
            (24, "init start, 0"),
        ];
        foreach (var (hoursLater, outcome) in launches)
        {
            session.Clock = session.Clock.AddHours(hoursLater);
            var seen = session.Launch(_ =>
            {
                GameManager.Instance.AddSystem<Sound>();
                GameManager.Instance.InitializeSystems();
                return $"{string.Join(' ', calls.Value)}, {GameManager.Instance.IntervalLoginDays}";
            });
            Assert.Equal(outcome, seen);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailingSystemIsLoggedAndStopsNothing(bool overFrames) =>
        Hub.Play(game =>
        {
            var manager = GameManager.Instance;
            manager.AddSystem<Broken>();
            manager.AddSystem<Sound>();
            // A system added twice is still run once, and so is a second initialisation below.
            manager.AddSystem<Sound>();
            var from = Time.Frame;
            if (overFrames)
                game.Await(manager.InitializeSystemsOverFrames());
            else
                manager.InitializeSystems();
            manager.InitializeSystems();
            // Broken is started even though its init threw.
            Assert.Equal(["init", "broken start", "start", "reset"], calls.Value);
            // A frame after each system's init, in which the next has not begun.
            Assert.Equal(overFrames ? 2 : 0, Time.Frame - from);
            Assert.Contains("no init", Assert.Single(game.TakeErrors()));

            calls.Value.Clear();
            // The throwing disposal is registered first, so the one after it proves that the
            // disposals go on, and that they run before the system's own uninit.
            Disposable.Create(() => throw new InvalidOperationException("no disposal")).AddTo(Sound.Instance);
            Disposable.Create(() => calls.Value.Add("disposed")).AddTo(Sound.Instance);
            manager.UnInitializeSystems();
            Assert.Equal(["disposed", "uninit"], calls.Value);
            Assert.Empty(Sound.Instance.Disposables);
            Assert.Contains("no disposal", Assert.Single(game.TakeErrors()));
        });

    [Fact]
    public void TheDayTurnsOnceAcrossMidnightEvenPastAFailingListener()
    {
        // Five seconds before midnight: after 4.5 seconds the day has not turned, and after 10.5
        // it has turned once.
        using var session = new Session { Boot = Hub.Boot, Clock = new(2025, 4, 17, 23, 59, 55) };
        session.Launch(game =>
        {
            var (seconds, days) = (0, 0);
            // Registered ahead of the counting listener, which is reached only if the exception is
            // contained.
            var failing = SDK.TimerManager.EveryNewDay(() => throw new InvalidOperationException());
            SDK.TimerManager.EverySecond(() => seconds++);
            SDK.TimerManager.EveryNewDay(() => days++);
            game.Wait(4.5);
            Assert.Equal(0, days);
            game.Wait(6);
            Assert.Equal(1, days);
            Assert.InRange(seconds, 10, 11);
            Assert.Single(game.TakeErrors());

            failing.Dispose();
            seconds = 0;
            game.Minimise();
            game.Wait(30);
            game.Skip(-24);
            game.Restore();
            // Thirty seconds in the background come back as a single tick, and a day that changes
            // backwards counts as a new day too.
            Assert.Equal((1, 2), (seconds, days));
        });
    }

    sealed class Sound : GameSystemBase<Sound>
    {
        protected override void OnSystemInit() => calls.Value.Add("init");

        protected override void OnSystemStart() => calls.Value.Add("start");

        protected override void OnDailyReset() => calls.Value.Add("reset");

        protected override void OnSystemUnInit() => calls.Value.Add("uninit");
    }

    sealed class Broken : GameSystemBase<Broken>
    {
        protected override void OnSystemInit() => throw new InvalidOperationException("no init");

        protected override void OnSystemStart() => calls.Value.Add("broken start");
    }
}
