namespace Grove.Engine;

/// <summary>Gives reactive operators timers that fire on the main thread, in unscaled frame time.</summary>
sealed class FrameTimeProvider : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Time.Unscaled * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => App.Outside.Clock.GetUtcNow();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(() => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    sealed class FrameTimer(Action fire) : ITimer
    {
        int schedule;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            schedule++;
            if (dueTime != Timeout.InfiniteTimeSpan)
                Run(schedule, Time.Unscaled + dueTime.TotalSeconds, period.TotalSeconds).Forget();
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
                await Wait.Until(() => mine != schedule || Time.Unscaled >= due - Wait.Rounding);
                if (mine != schedule)
                    return;
                due += period;
                Log.Guard(fire);
            } while (period > 0);
        }
    }
}
