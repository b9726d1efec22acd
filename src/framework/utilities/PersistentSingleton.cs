namespace Corvane;

/// <summary>A component that exists once and outlives the scenes, found on the stage or made on first use.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>, new()
{
    static readonly WorldLocal<Held> held = new(() => new());

    /// <summary>None, for good, once one has been destroyed.</summary>
    public static T? Instance =>
        held.Value is var it && it.applicationIsQuitting ? null : it._instance ??= FindOrCreate();

    protected virtual void OnSingletonDestory() { }

    protected sealed override void OnDestroy()
    {
        held.Value.applicationIsQuitting = true;
        OnSingletonDestory();
    }

    sealed class Held
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }

    static T FindOrCreate()
    {
        var instance = Stage.Find<T>() ?? new Node($"(singleton) {typeof(T).FullName}").Attach(new T());
        Stage.Add(instance.Node, persistent: true);
        return instance;
    }
}
