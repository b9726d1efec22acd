namespace Grove.Engine;

/// <summary>
/// All the state of one run of the game: the frame loop's, the stage's, the managers' and the systems'. The statics
/// that the game calls (<c>Time</c>, <c>Stage</c>, a system's <c>Instance</c>) read the current world's, so that
/// several runs can go on side by side in one process, each on its own thread with its own tasks.
/// </summary>
/// <remarks>
/// The current world flows with the execution context: into every continuation, worker and timer that a run starts.
/// Code that runs in none, such as the window's own run or a test of a lone widget, shares one world of the process.
/// </remarks>
public sealed class World : IDisposable
{
    static readonly AsyncLocal<World?> current = new();
    static readonly World shared = new();
    static int slotCount;

    readonly Lock gate = new();
    volatile object?[] slots = [];

    public static World Current => current.Value ?? shared;

    /// <summary>Runs <paramref name="body"/> in a new world, which ends with it.</summary>
    public static T Run<T>(Func<T> body)
    {
        var (outer, context) = (current.Value, SynchronizationContext.Current);
        using var world = new World();
        current.Value = world;
        try
        {
            return body();
        }
        finally
        {
            current.Value = outer;
            SynchronizationContext.SetSynchronizationContext(context);
        }
    }

    /// <summary>Lets go of what the world's pieces hold outside the managed heap, such as baked pictures.</summary>
    public void Dispose()
    {
        foreach (var slot in slots)
            if (slot is WorldLocalCell { Content: IDisposable held })
                held.Dispose();
    }

    internal static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    internal WorldLocal<T>.Cell CellOf<T>(int slot, Func<T>? create)
    {
        var known = slots;
        if (slot < known.Length && known[slot] is WorldLocal<T>.Cell cell)
            return cell;
        lock (gate)
        {
            if (slot < slots.Length && slots[slot] is WorldLocal<T>.Cell made)
                return made;
            // Made before the array is grown, since making it may take other pieces.
            made = new WorldLocal<T>.Cell(create is null ? default! : create());
            if (slot >= slots.Length)
            {
                var grown = new object?[Math.Max(slotCount, slot + 1)];
                slots.CopyTo(grown, 0);
                slots = grown;
            }
            slots[slot] = made;
            return made;
        }
    }
}

abstract class WorldLocalCell
{
    public abstract object? Content { get; }
}

/// <summary>A static's value that each <see cref="World"/> has its own of, made on first use.</summary>
public sealed class WorldLocal<T>(Func<T>? create = null)
{
    readonly int slot = World.NewSlot();

    /// <summary>The current world's value, which may be assigned.</summary>
    public ref T Value => ref World.Current.CellOf(slot, create).Held;

    internal sealed class Cell(T held) : WorldLocalCell
    {
        public T Held = held;

        public override object? Content => Held;
    }
}
