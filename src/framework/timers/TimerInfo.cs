namespace Corvane.Timers;

/// <summary>One delay, interval or per-frame callback of a timer; disposing it ends it.</summary>
public sealed class TimerInfo : IDisposable
{
    /// <summary>The count of an entry that never runs out.</summary>
    public const int Endless = -1;

    const float EveryFrame = -1,
        NoDelay = -1;

    float _deltaTime;
    int _count;
    readonly Action<int>? _callback;
    readonly Action<float>? _frameCallback;
    readonly float _interval;
    float _delay;
    bool _isDisposed;

    /// <summary>An entry of no length, which ends at its first step.</summary>
    public TimerInfo() { }

    public TimerInfo(float interval, float delay, Action<int>? callback, int count = Endless)
    {
        (_interval, _delay, _callback, _count) = (interval, delay, callback, count);
        _isDisposed = count == 0;
    }

    public TimerInfo(float interval, Action<int>? callback, int count = Endless)
        : this(interval, NoDelay, callback, count) { }

    public TimerInfo(float delay, Action<float> frameCallback, int count = Endless)
        : this(EveryFrame, delay, null, count) => _frameCallback = frameCallback;

    public float Interval => _interval;

    /// <summary>Negative once the delay is over.</summary>
    public float Delay => _delay;
    public bool IsDisposed => _isDisposed;

    public void Dispose() => _isDisposed = true;

    /// <summary>Calls back once with the calls that were left, and ends.</summary>
    public void DisposeInvoke()
    {
        _callback?.Invoke(_count);
        Dispose();
    }

    public void Invoke(float deltaTime)
    {
        if (IsDisposed)
            return;

        _deltaTime += deltaTime;
        if (Delay >= 0)
            StepDelay();
        else if (Interval < 0)
            StepFrame();
        else if (_deltaTime > Interval)
            StepInterval();
    }

    // The delay's time stays in the account, and counts towards the first interval.
    void StepDelay()
    {
        if (_deltaTime <= _delay)
            return;
        _delay = NoDelay;
        Spend(1);
        _callback?.Invoke(0);
    }

    // Spent before the call, so that a callback that throws cannot outlive its count.
    void StepFrame()
    {
        var seconds = _deltaTime;
        _deltaTime = 0;
        Spend(1);
        _frameCallback?.Invoke(seconds);
    }

    // Rounding up leaves a debt, which puts the next call off by as much.
    void StepInterval()
    {
        var intervals = Spend((int)MathF.Round(_deltaTime / _interval));
        _deltaTime -= _interval * intervals;
        _callback?.Invoke(intervals);
    }

    /// <returns>How many of the calls were still to be had.</returns>
    int Spend(int calls)
    {
        if (_count < 0)
            return calls;
        calls = Math.Min(calls, _count);
        _count -= calls;
        _isDisposed |= _count == 0;
        return calls;
    }
}
