namespace Ferngate.Toolkit;

/// <summary>A component of which the stage holds one; the first to wake is the one.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    static T? instance;

    public static T? Instance => instance is { IsDestroyed: false } ? instance : instance = Stage.Find<T>();
    public static bool Exists => Instance is not null;

    /// <returns>Whether this is now the instance.</returns>
    public bool SetInstance()
    {
        if (instance is { IsDestroyed: false } && instance != this)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).Name}");
            return false;
        }
        instance = (T)this;
        return true;
    }

    protected override void OnAwake() => SetInstance();
}
