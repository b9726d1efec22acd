/*
 * Forwards timer requests to the timer manager, which gets the name of the timer to run them on.
 * Leaving the name out selects the default timer, and leaving the count out repeats endlessly;
 * both constants come in through the static usings.
 */
using Corvane.Timers;
using static Corvane.Timers.TimerInfo;
using static Corvane.Timers.TimerManager;

namespace Corvane;

public static partial class Orvel
{
    public static TimerManager TimerMgr => TimerManager.Instance;

    public static Timers.Timer GetTimer(string timerName = DefaultTimerName) => TimerMgr.GetTimer(timerName);

    /// <inheritdoc cref="Timers.Timer.Interval"/>
    public static TimerInfo Interval(
        Seconds seconds,
        Seconds delay,
        Action<int> onInterval,
        int count = Endless,
        string timerName = DefaultTimerName
    ) => TimerMgr.Interval(seconds, delay, onInterval, count, timerName);

    /// <summary>The same with no delay, so the first call comes with the next frame.</summary>
    public static TimerInfo Interval(
        Seconds seconds,
        Action<int> onInterval,
        int count = Endless,
        string timerName = DefaultTimerName
    ) => TimerMgr.Interval(seconds, onInterval, count, timerName);

    /// <summary>
    /// Unlike Interval, it takes no period: the time given is the delay before the start. The
    /// callback receives a float, not an int.
    /// </summary>
    public static TimerInfo IntervalFrame(
        Seconds delay,
        Action<float> onInterval,
        int count = Endless,
        string timerName = DefaultTimerName
    ) => TimerMgr.IntervalFrame(delay, onInterval, count, timerName);

    /// <summary>
    /// Calls back and returns the TimerInfo, whereas DelayTask gives only a task to await.
    /// </summary>
    public static TimerInfo Delay(Seconds seconds, Action onDelay, string timerName = DefaultTimerName) =>
        TimerMgr.Delay(seconds, onDelay, timerName);

    /// <summary>
    /// Takes a named timer, unlike PageBase.Delay, which waits through Wait.Seconds and is
    /// cancelled when its page closes.
    /// </summary>
    public static Task DelayTask(Seconds seconds, string timerName = DefaultTimerName) =>
        TimerMgr.DelayTask(seconds, timerName);
}
