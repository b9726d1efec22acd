namespace Grove.Engine;

// The tweens that the frame loop drives. Those inside a sequence are driven by it instead.
public abstract partial class Tween
{
    /// <summary>Kills every tween of <paramref name="target"/>.</summary>
    public static void KillAll(Node target, bool complete = false)
    {
        foreach (var tween in running.Value.FindAll(tween => tween.Target == target))
            tween.Kill(complete);
    }

    internal static void AdvanceAll()
    {
        var running = Tween.running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance();
        running.RemoveAll(static tween => !(tween.isListed = tween.IsActive));
    }

    internal void HandOver() => IsActive = false;

    void Enlist()
    {
        IsActive = true;
        if (!isListed)
            running.Value.Add(this);
        isListed = true;
    }

    void Advance()
    {
        if (IsActive && Target is { IsDestroyed: true })
            End();
        else if (IsPlaying)
            Run(clock + (isUnscaled ? Time.UnscaledDelta : Time.Delta));
    }

    void Run(double time)
    {
        try
        {
            if (Seek(clock = time) && IsActive)
                End(completed: true);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            End();
        }
    }

    void End(bool completed = false)
    {
        // The completion may restart the tween, and those who wait for that run must not be woken by this one.
        var waiters = ending;
        (IsActive, ending) = (false, null);
        if (completed)
            RaiseComplete();
        waiters?.SetResult();
    }
}
