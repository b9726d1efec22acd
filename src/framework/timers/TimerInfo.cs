namespace Corvane.Timers;

/// <summary>One delay, interval or per-frame callback of a timer; disposing it ends it.</summary>
public sealed class TimerInfo : IDisposable
{
    /// <summary>The count of an entry that never runs out.</summary>
    public const int Endless = -1;

    const float EveryFrame = -1,
        NoDelay = -1;

    readonly Action<int>? callback;
    readonly Action<float>? frameCallback;
    float elapsed;
    int count;

    public TimerInfo(float interval, float delay, Action<int>? callback, int count = Endless)
    {
        (Interval, Delay, this.callback, this.count) = (interval, delay, callback, count);
        IsDisposed = count == 0;
    }

    public TimerInfo(float interval, Action<int>? callback, int count = Endless)
        : this(interval, NoDelay, callback, count) { }

    public TimerInfo(float delay, Action<float> frameCallback, int count = Endless)
        : this(EveryFrame, delay, null, count) => this.frameCallback = frameCallback;

    public float Interval { get; }

    /// <summary>Negative once the delay is over.</summary>
    public float Delay { get; private set; }
    public bool IsDisposed { get; private set; }

    public void Dispose() => IsDisposed = true;

    /// <summary>Calls back once with the calls that were left, and ends.</summary>
    public void DisposeInvoke()
    {
        callback?.Invoke(count);
        Dispose();
    }

    public void Invoke(float deltaTime)
    {
        if (IsDisposed)
            return;

        elapsed += deltaTime;
        if (Delay >= 0)
            StepDelay();
        else if (Interval < 0)
            StepFrame();
        else if (elapsed > Interval)
            StepInterval();
    }

    // The delay's time stays in the account, and counts towards the first interval.
    void StepDelay()
    {
        if (elapsed <= Delay)
            return;
        Delay = NoDelay;
        Spend(1);
        callback?.Invoke(0);
    }

    // Spent before the call, so that a callback that throws cannot outlive its count.
    void StepFrame()
    {
        var seconds = elapsed;
        elapsed = 0;
        Spend(1);
        frameCallback?.Invoke(seconds);
    }

    // Rounding up leaves a debt, which puts the next call off by as much.
    void StepInterval()
    {
        var intervals = Spend((int)MathF.Round(elapsed / Interval));
        elapsed -= Interval * intervals;
        callback?.Invoke(intervals);
    }

    /// <returns>How many of the calls were still to be had.</returns>
    int Spend(int calls)
    {
        if (count < 0)
            return calls;
        calls = Math.Min(calls, count);
        count -= calls;
        IsDisposed |= count == 0;
        return calls;
    }
}
