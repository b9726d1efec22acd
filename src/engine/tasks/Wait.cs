namespace Grove.Engine;

/// <summary>The points of a frame at which waits are checked.</summary>
public enum Phase
{
    PreUpdate,
    Update,
    LateUpdate,
}

/// <summary>
/// Tasks that end on a later check of the frame loop, never inside the call, and resume in the order they began.
/// A cancelled wait throws <see cref="OperationCanceledException"/>.
/// </summary>
public static class Wait
{
    // Sixty frames of 1/60 s must add up to a second.
    internal const double Rounding = 1e-5;

    static readonly WorldLocal<List<Waiter>[]> waiting = new(() =>
        [
            [],
            [],
            [],
        ]
    );

    public static Task NextFrame(CancellationToken cancel = default) => Frames(1, cancel);

    public static Task Frames(int count, CancellationToken cancel = default)
    {
        var due = Time.Frame + count;
        return Until(() => Time.Frame >= due, cancel);
    }

    /// <summary>Waits for the next time the loop reaches <paramref name="phase"/>, which may be in this frame.</summary>
    public static Task For(Phase phase, CancellationToken cancel = default) => Until(() => true, cancel, phase);

    /// <summary>Waits in game time.</summary>
    public static Task Seconds(double seconds, CancellationToken cancel = default)
    {
        var due = Time.Elapsed + seconds - Rounding;
        return Until(() => Time.Elapsed >= due, cancel);
    }

    /// <summary>Waits in time that <see cref="Time.Scale"/> does not stop.</summary>
    public static Task UnscaledSeconds(double seconds, CancellationToken cancel = default)
    {
        var due = Time.Unscaled + seconds - Rounding;
        return Until(() => Time.Unscaled >= due, cancel);
    }

    public static Task While(Func<bool> condition, CancellationToken cancel = default, Phase phase = Phase.Update) =>
        Until(() => !condition(), cancel, phase);

    public static Task Until(Func<bool> condition, CancellationToken cancel = default, Phase phase = Phase.Update)
    {
        var waiter = new Waiter(condition, cancel);
        waiting.Value[(int)phase].Add(waiter);
        return waiter.Task;
    }

    internal static void Check(Phase phase)
    {
        var waiters = waiting.Value[(int)phase];
        // Waits begun by the flows resumed here belong to the next check.
        for (int i = 0, count = waiters.Count; i < count; i++)
            waiters[i].Check();
        waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
    }

    sealed class Waiter(Func<bool> condition, CancellationToken cancel) : TaskCompletionSource
    {
        public void Check()
        {
            try
            {
                if (cancel.IsCancellationRequested)
                    SetCanceled(cancel);
                else if (condition())
                    SetResult();
            }
            catch (Exception error)
            {
                TrySetException(error);
            }
        }
    }
}
