using System.Collections.Concurrent;

namespace Grove.Engine;

/// <summary>Brings every awaited continuation back to the thread that runs the frames.</summary>
public sealed class MainThread : SynchronizationContext
{
    static readonly WorldLocal<ConcurrentQueue<Action>> posted = new(() => new());

    // A continuation goes back to the world it was awaited in, whichever thread completes it.
    readonly ConcurrentQueue<Action> queue;

    MainThread(ConcurrentQueue<Action> queue) => this.queue = queue;

    /// <summary>Runs <paramref name="action"/> on the main thread, soon. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Value.Enqueue(action);

    /// <summary>
    /// Runs <paramref name="action"/> on the main thread and waits for it, but no longer than
    /// <paramref name="patience"/>: for a thread that the app does not outlive, such as one that is crashing. On the
    /// main thread it runs at once.
    /// </summary>
    /// <returns>Whether it has run.</returns>
    public static bool Run(Action action, TimeSpan patience)
    {
        if (Current is MainThread)
        {
            Log.Guard(action);
            return true;
        }
        // Not disposed: the main thread may still come to it after the wait has given up.
        var done = new ManualResetEventSlim();
        Post(() =>
        {
            try
            {
                action();
            }
            finally
            {
                done.Set();
            }
        });
        return done.Wait(patience);
    }

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Install() => SetSynchronizationContext(new MainThread(posted.Value));

    internal static void Pump()
    {
        var queue = posted.Value;
        while (queue.TryDequeue(out var action))
            Log.Guard(action);
    }
}
