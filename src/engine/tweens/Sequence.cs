/*
 * Keeps steps sorted by start and plays them as one tween: Apply turns progress into seconds, and
 * each Step seeks its own tween from there. Set a tween's delay and loops before adding it, since
 * the length is worked out on insertion.
 */
namespace Grove.Engine;

/// <summary>Tweens and callbacks on one timeline. It takes over the tweens it is given.</summary>
public sealed class Sequence(Node? target = null) : Tween(target, Ease.Linear)
{
    readonly List<Step> steps = [];
    float length,
        lastStart;

    public override float Duration => length;

    /// <summary>Starts after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>
    /// Leaves lastStart alone, so a later Join still pairs with the last appended tween.
    /// </summary>
    public Sequence Append(Action callback) => Insert(length, callback);

    /// <summary>Starts together with the tween last appended.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence Insert(float time, Action callback) =>
        Insert(time, new ValueTween(null, 0, () => _ => { }).OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.TotalDuration))
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence.");

        // Takes the tween off the frame loop, which would otherwise advance it as well.
        tween.HandOver();
        // Equal starts keep the order in which they were added.
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, new(time, tween));
        length = Math.Max(length, time + tween.TotalDuration);
        return this;
    }

    private protected override void Apply(float progress)
    {
        // Infinity clamps each step to its exact end, whatever the rounding.
        foreach (var step in steps)
            step.Seek(progress >= 1 ? float.PositiveInfinity : progress * length);
    }

    private protected override void ApplyStart()
    {
        // Backwards, so that where steps move the same thing, the earliest one's start is what
        // remains.
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Rewind();
    }

    sealed record Step(float Start, Tween Tween)
    {
        float? shown;

        public void Seek(float time)
        {
            // An unstarted step stays untouched, so its tween reads its starting values only when
            // its turn comes.
            if (time < Start && shown is null)
                return;

            // A step at rest must not overwrite a later one that moves the same thing.
            var own = Math.Clamp(time - Start, 0, Tween.TotalDuration);
            if (own == shown)
                return;
            shown = own;
            if (Tween.Seek(own))
                Tween.RaiseComplete();
        }

        public void Rewind()
        {
            shown = null;
            Tween.Rewind();
        }
    }
}
