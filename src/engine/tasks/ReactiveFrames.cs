/*
 * Runs R3's frame-counting operators: Register adds an item to the current world's list, and Tick
 * advances the items in order, keeping those whose MoveNext returns true.
 */
using R3;

namespace Grove.Engine;

/// <summary>Steps the reactive operators that count frames.</summary>
sealed class ReactiveFrames : FrameProvider
{
    readonly List<IFrameRunnerWorkItem?> running = [];

    static readonly WorldLocal<ReactiveFrames> current = new(() => new());

    public static ReactiveFrames Current => current.Value;

    public override long GetFrameCount() => Time.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => running.Add(callback);

    /// <summary>Hands each operator to the frames of the world it is made in.</summary>
    internal sealed class OfWorld : FrameProvider
    {
        /// <summary>
        /// Looked up at each call, so one instance serves whichever world is current.
        /// </summary>
        public override long GetFrameCount() => Current.GetFrameCount();

        public override void Register(IFrameRunnerWorkItem callback) => Current.Register(callback);
    }

    public void Tick()
    {
        // The count is taken first, so items registered during a tick wait for the next.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var item = running[i]!;
            // Emptied before the call, so an item that ends or throws drops out.
            running[i] = null;
            try
            {
                if (item.MoveNext(Time.Frame))
                    running[i] = item;
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
        running.RemoveAll(static item => item is null);
    }
}
