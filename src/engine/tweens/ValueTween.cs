namespace Grove.Engine;

/// <summary>A tween that asks, when its turn comes, for the function that will show its progress.</summary>
sealed class ValueTween(Node? target, float duration, Func<Action<float>> begin) : Tween(target, Ease.OutQuad)
{
    Action<float>? show;

    public override float Duration => duration;

    private protected override void Begin() => show = begin();

    private protected override void Apply(float progress) => show!(progress);
}
