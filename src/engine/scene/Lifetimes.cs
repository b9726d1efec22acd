namespace Grove.Engine;

/// <summary>Ties subscriptions to the life of a component.</summary>
public static class Lifetimes
{
    /// <summary>Disposes <paramref name="subscription"/> when <paramref name="owner"/> is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable
    {
        owner.Lifetime.Register(subscription.Dispose);
        return subscription;
    }
}
