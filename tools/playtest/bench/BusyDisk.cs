using System.Collections.Concurrent;
using System.Diagnostics;

namespace Grove.Playtest;

/// <summary>How long a scene's writes to the disk took, and how many of them a frame made itself.</summary>
/// <param name="FrameThread">The writes made on the frame thread, each of which held up its frame.</param>
public sealed record SavePace(int Writes, double P50Ms, double MaxMs, int FrameThread);

/// <summary>What the other process on the disk did while the scenes ran.</summary>
public sealed record DiskLoad(double WrittenMib, int Syncs, double Seconds);

/// <summary>
/// Another writer on the disk of the scenes' data folders: it writes and syncs a file there for as long as it runs, as
/// a download or a backup would, and meanwhile times the game's own writes.
/// </summary>
sealed class BusyDisk : IDisposable
{
    const int ChunkBytes = 64 << 10;
    const long FileBytes = 64L << 20;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("letter-grove-busy-disk-");
    readonly Thread writer;
    readonly long began = Stopwatch.GetTimestamp();
    volatile bool isDone;
    long written;
    int syncs;

    BusyDisk()
    {
        writer = new(Write) { IsBackground = true, Name = "busy disk" };
        writer.Start();
    }

    public static BusyDisk Start() => new();

    public DiskLoad Load =>
        new(
            Math.Round(Interlocked.Read(ref written) / (double)(1 << 20), 1),
            Volatile.Read(ref syncs),
            Math.Round(Stopwatch.GetElapsedTime(began).TotalSeconds, 1)
        );

    /// <summary>Times every write of the game's launches of a session, from their start.</summary>
    /// <returns>What the writes took so far, whenever asked.</returns>
    public static Func<SavePace> Watch(Session session)
    {
        ConcurrentBag<(double Ms, bool OnFrameThread)> writes = [];
        session.BeforeEveryLaunch += () =>
        {
            var frameThread = Environment.CurrentManagedThreadId;
            WriteQueue.Written += took =>
                writes.Add((took.TotalMilliseconds, Environment.CurrentManagedThreadId == frameThread));
        };
        return () =>
        {
            var times = writes.Select(write => write.Ms).Order().ToArray();
            return new(
                times.Length,
                times.Length == 0 ? 0 : Math.Round(times[times.Length / 2], 3),
                times.Length == 0 ? 0 : Math.Round(times[^1], 3),
                writes.Count(write => write.OnFrameThread)
            );
        };
    }

    public static string Describe(SavePace saves) =>
        $"  saves: {saves.Writes} writes, median {saves.P50Ms:F1} ms, worst {saves.MaxMs:F1} ms; "
        + $"frames that waited on one: {saves.FrameThread}";

    public void Dispose()
    {
        isDone = true;
        writer.Join();
        folder.Delete(recursive: true);
    }

    void Write()
    {
        var chunk = new byte[ChunkBytes];
        new Random(1).NextBytes(chunk);
        using var file = new FileStream(Path.Combine(folder.FullName, "load"), FileMode.Create, FileAccess.Write);
        while (!isDone)
        {
            if (file.Position >= FileBytes)
                file.Position = 0;
            file.Write(chunk);
            file.Flush(flushToDisk: true);
            Interlocked.Add(ref written, ChunkBytes);
            Interlocked.Increment(ref syncs);
        }
    }
}
