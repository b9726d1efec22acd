using System.Collections.Concurrent;

namespace Grove.Engine;

/// <summary>Brings every awaited continuation back to the thread that runs the frames.</summary>
public sealed class MainThread : SynchronizationContext
{
    static readonly ConcurrentQueue<Action> posted = new();

    MainThread() { }

    /// <summary>Runs <paramref name="action"/> on the main thread, soon. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue(action);

    public override void Post(SendOrPostCallback d, object? state) => Post(() => d(state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void Install() => SetSynchronizationContext(new MainThread());

    internal static void Pump()
    {
        while (posted.TryDequeue(out var action))
            Log.Guard(action);
    }
}
