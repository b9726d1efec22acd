using System.Diagnostics;

namespace Grove.Engine;

/// <summary>
/// Writes files on a worker, so that no frame waits for a disk: one write at a time, in the order they were handed
/// over, each world's in a line of its own. The frame thread hears how each went at the start of a later frame.
/// </summary>
/// <remarks>
/// A write that waits last in line gives way to a newer one of the same key, which holds all that it held. Further
/// back it stays, since a write handed over after it may rely on it reaching the disk first.
/// </remarks>
public static class WriteQueue
{
    static readonly WorldLocal<Line> line = new(() => new());

    /// <summary>Raised on the worker after each write, with how long it took.</summary>
    public static event Action<TimeSpan>? Written
    {
        add => line.Value.Written += value;
        remove => line.Value.Written -= value;
    }

    /// <summary>Whether every write handed over is done, and how it went has been heard.</summary>
    public static bool IsIdle => line.Value.Unheard == 0;

    /// <param name="key">Names what is written, such as its file.</param>
    /// <param name="write">
    /// Runs on the worker and touches nothing but files; what it returns runs on the frame thread afterwards.
    /// </param>
    public static void Hand(object key, Func<Action> write) => line.Value.Hand(key, write);

    /// <summary>Writes a file whole, as <see cref="AtomicFile"/> does, in a write keyed by its path.</summary>
    /// <param name="heard">Told on the frame thread afterwards what the disk refused, or none when it took the file.</param>
    public static void HandFile(string path, string text, Action<Exception?> heard) =>
        Hand(
            path,
            () =>
            {
                try
                {
                    AtomicFile.WriteAllText(path, text);
                    return () => heard(null);
                }
                catch (Exception error) when (error.IsFileFailure())
                {
                    return () => heard(error);
                }
            }
        );

    /// <summary>Waits until every write handed over is done, and hears how they went: for the end of the game, or of a test's frame.</summary>
    public static void Finish()
    {
        var mine = line.Value;
        mine.WaitUntilDone();
        mine.Hear();
    }

    /// <summary>Hears how the writes that are done went. The frame loop calls this.</summary>
    internal static void Hear() => line.Value.Hear();

    /// <summary>A world's writes, which it does not outlive.</summary>
    sealed class Line : IDisposable
    {
        readonly object gate = new();
        readonly List<(object Key, Func<Action> Write)> waiting = [];
        readonly Queue<Action> done = [];
        bool isWriting;

        public Action<TimeSpan>? Written;

        /// <summary>Writes handed over whose outcome the frame thread has not heard. Only the frame thread counts.</summary>
        public int Unheard { get; private set; }

        public void Hand(object key, Func<Action> write)
        {
            lock (gate)
            {
                if (waiting is [.., var last] && last.Key.Equals(key))
                    waiting[^1] = (key, write);
                else
                {
                    waiting.Add((key, write));
                    Unheard++;
                }
                if (!isWriting)
                {
                    isWriting = true;
                    Task.Run(Write);
                }
            }
        }

        public void Hear()
        {
            while (true)
            {
                Action outcome;
                lock (gate)
                    if (!done.TryDequeue(out outcome!))
                        return;
                Unheard--;
                Log.Guard(outcome);
            }
        }

        public void WaitUntilDone()
        {
            lock (gate)
                while (isWriting)
                    Monitor.Wait(gate);
        }

        // A world that ends leaves no write behind it, nor one that could still come after the next launch's.
        public void Dispose() => WaitUntilDone();

        void Write()
        {
            while (true)
            {
                Func<Action> write;
                lock (gate)
                {
                    if (waiting.Count == 0)
                    {
                        isWriting = false;
                        Monitor.PulseAll(gate);
                        return;
                    }
                    write = waiting[0].Write;
                    waiting.RemoveAt(0);
                }
                var began = Stopwatch.GetTimestamp();
                Action outcome;
                // Nothing may escape, or the line would stop with its writes, and the game's end would wait forever.
                try
                {
                    outcome = write();
                    Written?.Invoke(Stopwatch.GetElapsedTime(began));
                }
                catch (Exception error)
                {
                    outcome = () => Log.Exception(error);
                }
                lock (gate)
                    done.Enqueue(outcome);
            }
        }
    }
}
