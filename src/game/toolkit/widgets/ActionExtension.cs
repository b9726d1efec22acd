namespace Ferngate.Toolkit;

/// <summary>Calls a callback and logs its failure, or its absence, instead of passing it on.</summary>
public static class ActionExtension
{
    public static void TryInvoke(this Action? action) => Try(action, run => run());

    public static void TryInvoke<T>(this Action<T>? action, T t) => Try(action, run => run(t));

    public static void TryInvoke<T, T1>(this Action<T, T1>? action, T t, T1 t1) => Try(action, run => run(t, t1));

    static void Try<TAction>(TAction? action, Action<TAction> call)
        where TAction : Delegate => Log.Guard(() => call(action ?? throw new ArgumentNullException(nameof(action))));
}
