using System.Runtime.CompilerServices;

namespace Grove.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, also while its node is inactive, and dies with that
/// node. Awaiting it returns when it completes or is killed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    static readonly WorldLocal<List<Tween>> running = new(() => []);

    Func<float, float> curve;
    Action? onUpdate,
        onComplete;
    TaskCompletionSource? ending;
    float delay;
    double clock;
    int loops = 1,
        cycle;
    bool isYoyo,
        isUnscaled,
        hasBegun,
        isListed;

    private protected Tween(Node? target, Ease ease)
    {
        Target = target;
        curve = t => ease.At(t);
        Enlist();
    }

    public Node? Target { get; }

    /// <summary>It has neither completed nor been killed.</summary>
    public bool IsActive { get; private set; }
    public bool IsPaused { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>The length of one cycle.</summary>
    public abstract float Duration { get; }

    internal float TotalDuration => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    public Tween Eased(Ease ease) => Eased(t => ease.At(t));

    public Tween Eased(Func<float, float> ease) => Set(ref curve, ease);

    public Tween Delayed(float seconds) => Set(ref delay, seconds);

    /// <summary>Runs in time that <see cref="Time.Scale"/> does not stop.</summary>
    public Tween Unscaled() => Set(ref isUnscaled, true);

    /// <param name="yoyo">Every second cycle runs backwards.</param>
    public Tween Looped(int count = Forever, bool yoyo = false) => Set(ref loops, count).Set(ref isYoyo, yoyo);

    public Tween OnUpdate(Action action) => Set(ref onUpdate, onUpdate + action);

    public Tween OnComplete(Action action) => Set(ref onComplete, onComplete + action);

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Play()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Plays again from the values it first began with, also after it has ended.</summary>
    public Tween Restart()
    {
        Rewind();
        clock = 0;
        Enlist();
        return Play();
    }

    /// <param name="complete">Jump to the end and run the completion first.</param>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
            return;
        if (complete && loops != Forever)
            Run(TotalDuration);
        else
            End();
    }

    /// <summary>The tween's end as a task. Cancelling stops the wait, not the tween.</summary>
    public Task AsTask(CancellationToken cancel = default) =>
        IsActive ? (ending ??= new()).Task.WaitAsync(cancel) : Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    /// <summary>Reads the starting values; called once, when the tween's turn first comes.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Apply(float progress);

    private protected virtual void ApplyStart() => Apply(curve(0));

    /// <summary>Shows the tween as it is this long after its start, and tells whether that completed it.</summary>
    internal bool Seek(double time)
    {
        time += Wait.Rounding;
        if (time < delay && !hasBegun)
            return false;
        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
        }

        var isOver = time >= TotalDuration;
        var cycles = isOver || Duration <= 0 ? Math.Max(loops, 1) : Math.Max(time - delay, 0) / Duration;
        var current = isOver ? loops - 1 : (int)cycles;
        if (current != cycle && !isYoyo)
        {
            Apply(curve(1));
            ApplyStart();
        }
        cycle = current;

        var progress = (float)(cycles - current);
        Apply(curve(isYoyo && current % 2 == 1 ? 1 - progress : progress));
        onUpdate?.Invoke();

        var justCompleted = isOver && !IsComplete;
        IsComplete = isOver;
        return justCompleted;
    }

    internal void RaiseComplete() => Log.GuardEach(onComplete, static action => action());

    internal void Rewind()
    {
        if (hasBegun)
            ApplyStart();
        (IsComplete, cycle) = (false, 0);
    }

    Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
