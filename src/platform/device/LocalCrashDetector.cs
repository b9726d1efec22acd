namespace Grove.Platform;

/// <summary>Takes an unhandled exception for a crash, and a long gap between two frames, once it is over, for a stall.</summary>
public sealed class LocalCrashDetector : ICrashDetector
{
    const double StallSeconds = 5;

    ICrashCallback? callback;

    public void startDetect(ICrashCallback callback)
    {
        var isRunning = this.callback is not null;
        this.callback = callback;
        if (isRunning)
            return;

        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
        App.Quitting += () => AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
        WatchForStalls().Forget();
    }

    // On a thread of its own, because the frame loop would only log it.
    public void makeCrash() => new Thread(() => throw new InvalidOperationException("A crash on purpose.")).Start();

    public void makeAnr() => Thread.Sleep(TimeSpan.FromSeconds(StallSeconds + 1));

    void OnUnhandled(object sender, UnhandledExceptionEventArgs crash)
    {
        callback?.onCrash($"{crash.ExceptionObject}");
        // The files are the frame thread's, and there will be no next batch.
        MainThread.Run(EventSink.FlushAll, TimeSpan.FromSeconds(1));
    }

    async Task WatchForStalls()
    {
        var lastFrame = Time.SinceStartup;
        App.PauseChanged += _ => lastFrame = Time.SinceStartup;
        while (true)
        {
            await Wait.NextFrame();
            if (Time.SinceStartup - lastFrame >= StallSeconds)
                callback?.onAnr();
            lastFrame = Time.SinceStartup;
        }
    }
}
