using System.Runtime.ExceptionServices;

namespace Grove.Engine;

/// <summary>
/// Paints bands side by side: the frame thread and the pool's workers take them as they come. The workers may all be
/// baking when a frame is painted, and the frame must never wait for one of them to come free, so the frame thread
/// takes whatever band is left, and then waits only for the bands that are being painted.
/// </summary>
static class Painters
{
    // One frame is painted at a time; worlds side by side take turns.
    static readonly Lock gate = new();
    static readonly ManualResetEventSlim finished = new();
    static readonly int helpers = Math.Min(Renderer.Bands, Environment.ProcessorCount) - 1;

    // The bands of the frame being painted, and the next to be taken, in one word, so that a thread that comes late
    // takes a band of the frame that it finds or none at all.
    static long bands;
    static int unfinished;
    static Action<int>? paint;
    static ExceptionDispatchInfo? failure;

    // A worker woken for one band of two saves the frame no time, as waking it takes about as long as painting the band,
    // and it burns as much again while it spins down: a boat rocking on a still page would wake one a dozen times a
    // second.
    const int LeastShared = 3;

    /// <summary>Paints bands 0 to <paramref name="count"/> - 1, side by side, and returns when all are painted.</summary>
    public static void Paint(int count, Action<int> paintBand)
    {
        if (count < LeastShared)
        {
            for (var band = 0; band < count; band++)
                paintBand(band);
            return;
        }
        lock (gate)
        {
            (paint, unfinished, failure) = (paintBand, count, null);
            finished.Reset();
            Volatile.Write(ref bands, (long)count << 32);
            for (var i = 0; i < Math.Min(helpers, count - 1); i++)
                ThreadPool.UnsafeQueueUserWorkItem(static _ => Take(), null);
            Take();
            finished.Wait();
            paint = null;
            failure?.Throw();
        }
    }

    static void Take()
    {
        while (true)
        {
            var taken = Interlocked.Increment(ref bands) - 1;
            var (count, band) = ((int)(taken >> 32), (int)taken);
            if (band >= count)
                return;
            try
            {
                paint!(band);
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
            }
            finally
            {
                if (Interlocked.Decrement(ref unfinished) == 0)
                    finished.Set();
            }
        }
    }
}
