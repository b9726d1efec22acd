namespace Corvane;

/// <summary>A service that the hub creates at start-up, through a non-public constructor, and that lives for good.</summary>
public interface IManager
{
    void Initialize();
}

/// <summary>A manager that publishes itself as its type's single instance when it is constructed.</summary>
public abstract class ManagerBase<T> : IManager
    where T : ManagerBase<T>
{
    protected ManagerBase() => Instance = (T)this;

    /// <summary>There from start-up on, for every manager that <see cref="OrvelSettings"/> lists.</summary>
    public static T Instance
    {
        get => instance.Value!;
        private set => instance.Value = value;
    }

    static readonly WorldLocal<T?> instance = new();

    public abstract void Initialize();
}
