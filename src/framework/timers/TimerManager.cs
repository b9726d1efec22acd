/*
 * Hands scheduling calls to a Timer picked by name, so callers need not own one. Timers sit as
 * components on one shared node, which Initialize puts on the stage. The TimerInfo that comes back
 * is the caller's handle, and disposing it ends the entry.
 */
using static Corvane.Timers.TimerInfo;

namespace Corvane.Timers;

/// <summary>Keeps the named timers, each made on first use, on a node that outlives the scenes.</summary>
public sealed class TimerManager : ManagerBase<TimerManager>
{
    public const string DefaultTimerName = "default";

    readonly Dictionary<string, Timer> _timers = [];
    readonly Node hostObject = new("Orvel.TimerManager");

    TimerManager() { }

    public override void Initialize() => Stage.Add(hostObject, persistent: true);

    /// <summary>
    /// Entries under one name share a Timer, and with it its timeScale and IsActive.
    /// </summary>
    public Timer GetOrCreateTimer(string timerName) =>
        _timers.GetOrCreate(timerName, () => hostObject.Attach(new Timer(timerName)));

    public Timer GetTimer(string timerName = DefaultTimerName) => GetOrCreateTimer(timerName);

    /// <summary>
    /// With interval 1, delay 2 and count 3, the first pass beyond 2 seconds calls back with 0 and
    /// spends one call; those seconds still count, so the next pass, a short frame later, calls
    /// back with 2 and ends the entry.
    /// </summary>
    public TimerInfo Interval(
        Seconds seconds,
        Seconds delay,
        Action<int> onInterval,
        int count = Endless,
        string timerName = DefaultTimerName
    ) => GetTimer(timerName).Interval(seconds, delay, onInterval, count);

    public TimerInfo Interval(
        Seconds seconds,
        Action<int> onInterval,
        int count = Endless,
        string timerName = DefaultTimerName
    ) => GetTimer(timerName).Interval(seconds, onInterval, count);

    public TimerInfo IntervalFrame(
        Seconds delay,
        Action<float> onInterval,
        int count = Endless,
        string timerName = DefaultTimerName
    ) => GetTimer(timerName).IntervalFrame(delay, onInterval, count);

    public TimerInfo Delay(Seconds seconds, Action onDelay, string timerName = DefaultTimerName) =>
        GetTimer(timerName).Delay(seconds, onDelay);

    /// <summary>
    /// Even a delay of 0 waits for a pass in which time has gone by.
    /// </summary>
    public Task DelayTask(Seconds seconds, string timerName = DefaultTimerName) =>
        GetTimer(timerName).DelayTask(seconds);
}
