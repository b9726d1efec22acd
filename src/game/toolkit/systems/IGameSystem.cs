namespace Ferngate.Toolkit;

/// <summary>A feature's long-lived logic, which <see cref="GameManager"/> takes through its life.</summary>
public interface IGameSystem
{
    bool IsInitialized { get; }

    /// <summary>What <see cref="UnInit"/> will dispose.</summary>
    IReadOnlyList<IDisposable> Disposables { get; }

    void Upgrade();

    void Init();

    void Start();

    void UnInit();

    void DailyReset();

    void AddDisposeable(IDisposable disposable);
}

/// <summary>Ties subscriptions to the life of a game system.</summary>
public static class Extensions
{
    public static T AddTo<T>(this T disposable, IGameSystem gameSystem)
        where T : IDisposable
    {
        gameSystem.AddDisposeable(disposable);
        return disposable;
    }
}
