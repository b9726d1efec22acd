namespace Corvane.Timers;

/// <summary>Steps its delays and intervals once a frame, in real time, which also passes while the game is minimised.</summary>
public sealed class Timer(string timerName) : Component
{
    public readonly string timerName = timerName;
    public int timeScale = 1;

    readonly List<TimerInfo> _timerInfos = [];
    CancellationTokenSource? _timingRoutine;

    // When the pass before began, in real seconds since the start.
    double _lastRealtime;
    bool _isActive = true;

    int _infoCount => _timerInfos.Count;

    /// <summary>Time does not count while this is off.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            if (value)
                StartTiming();
            else
                StopTiming();
        }
    }

    public TimerInfo Interval(Seconds interval, Action<int> onInterval, int count = TimerInfo.Endless) =>
        Interval(interval, 0, onInterval, count);

    /// <summary>Calls back with 0 when the delay ends, and from then on with the number of intervals that passed.</summary>
    public TimerInfo Interval(Seconds interval, Seconds delay, Action<int> onInterval, int count = TimerInfo.Endless) =>
        Add(new(interval.Value, delay.Value, onInterval, count));

    /// <summary>Calls back every frame after the delay, with the seconds since its last call.</summary>
    public TimerInfo IntervalFrame(Seconds delay, Action<float> onInterval, int count = TimerInfo.Endless) =>
        Add(new(delay.Value, onInterval, count));

    public TimerInfo Delay(Seconds delay, Action? onDelay) =>
        Interval(0, Math.Max(0, delay.Value), _ => onDelay?.Invoke(), count: 1);

    public Task DelayTask(Seconds delay)
    {
        var info = Delay(delay, null);
        return Wait.Until(() => info.IsDisposed);
    }

    TimerInfo Add(TimerInfo info)
    {
        _timerInfos.Add(info);
        TryStartTiming();
        return info;
    }

    void TryStartTiming()
    {
        if (IsActive)
            StartTiming();
    }

    void StartTiming()
    {
        if (_timingRoutine is null)
            TimingEnumrator((_timingRoutine = new()).Token).Forget();
    }

    void StopTiming()
    {
        _timingRoutine?.Cancel();
        _timingRoutine = null;
    }

    async Task TimingEnumrator(CancellationToken stop)
    {
        while (_infoCount > 0)
        {
            _lastRealtime = Time.SinceStartup;
            await Wait.NextFrame(stop);
            var deltaTime = (float)(Time.SinceStartup - _lastRealtime) * timeScale;
            _timerInfos.ForIndex((_, info) => info.Invoke(deltaTime));
            RemoveFinishedInfos();
        }
        StopTiming();
    }

    void RemoveFinishedInfos() => _timerInfos.RemoveAll(static info => info.IsDisposed);
}
