namespace Grove.Engine;

/// <summary>Gives reactive operators timers that fire on the main thread's frames.</summary>
public sealed class FrameTimeProvider : TimeProvider
{
    readonly Func<double> seconds;

    FrameTimeProvider(Func<double> seconds) => this.seconds = seconds;

    /// <summary>In unscaled frame time, which stands still while the window is minimised; the operators' default.</summary>
    public static FrameTimeProvider Unscaled { get; } = new(() => Time.Unscaled);

    /// <summary>In real time, which goes on while the window is minimised: what comes due meanwhile fires on the first frame back.</summary>
    public static FrameTimeProvider RealTime { get; } = new(() => Time.SinceStartup);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(seconds() * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => App.Outside.Clock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(seconds, () => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    sealed class FrameTimer(Func<double> seconds, Action fire) : ITimer
    {
        int schedule;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            schedule++;
            if (dueTime != Timeout.InfiniteTimeSpan)
                Run(schedule, seconds() + dueTime.TotalSeconds, period.TotalSeconds).Forget();
            return true;
        }

        public void Dispose() => schedule++;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }

        async Task Run(int mine, double due, double period)
        {
            do
            {
                await Wait.Until(() => mine != schedule || seconds() >= due - Wait.Rounding);
                if (mine != schedule)
                    return;
                due += period;
                Log.Guard(fire);
            } while (period > 0);
        }
    }
}
