namespace Ferngate.Toolkit;

/// <summary>A component of which the stage holds one; the first to wake is the one.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    static readonly WorldLocal<T?> instance = new();

    public static T? Instance =>
        instance.Value is { IsDestroyed: false } ? instance.Value : instance.Value = Stage.Find<T>();
    public static bool Exists => Instance is not null;

    /// <returns>Whether this is now the instance.Value.</returns>
    public bool SetInstance()
    {
        if (instance.Value is { IsDestroyed: false } && instance.Value != this)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).Name}");
            return false;
        }
        instance.Value = (T)this;
        return true;
    }

    protected override void OnAwake() => SetInstance();
}
