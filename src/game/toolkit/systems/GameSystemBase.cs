using R3;

namespace Ferngate.Toolkit;

/// <summary>The base of the game systems, each of which is reached through its own <see cref="Instance"/>.</summary>
public abstract class GameSystemBase<T> : IGameSystem
    where T : GameSystemBase<T>
{
    readonly List<IDisposable> _disposables = [];
    bool _isInitialized;

    protected GameSystemBase() => Instance = (T)this;

    /// <summary>The one made last; there is none until the launch has registered the systems.</summary>
    public static T Instance
    {
        get => instance.Value!;
        private set => instance.Value = value;
    }

    static readonly WorldLocal<T?> instance = new();

    public bool IsInitialized => _isInitialized;
    public IReadOnlyList<IDisposable> Disposables => _disposables;
    public ReadOnlyReactiveProperty<bool> IsActive { get; } = new ReactiveProperty<bool>(true);

    public void Upgrade() => OnDataUpgrade();

    public void Init()
    {
        _isInitialized = true;
        OnSystemInit();
    }

    public void Start() => OnSystemStart();

    public void UnInit()
    {
        _isInitialized = false;
        foreach (var disposable in _disposables)
            Log.Guard(disposable.Dispose);
        _disposables.Clear();
        OnSystemUnInit();
    }

    public void DailyReset() => OnDailyReset();

    public void AddDisposeable(IDisposable disposable) => _disposables.Add(disposable);

    protected virtual void OnDataUpgrade() { }

    /// <summary>The systems registered before this one are ready.</summary>
    protected virtual void OnSystemInit() { }

    /// <summary>All systems are ready.</summary>
    protected virtual void OnSystemStart() { }

    /// <summary>At the first launch of a day. A day that begins during play comes from the day timer instead.</summary>
    protected virtual void OnDailyReset() { }

    protected virtual void OnSystemUnInit() { }
}
