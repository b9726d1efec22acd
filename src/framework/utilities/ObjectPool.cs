namespace Corvane.Utils;

/// <summary>An unbounded stack of objects to use again.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    where T : new()
{
    readonly Stack<T> idle = new();

    public int countAll { get; private set; }
    public int countInactive => idle.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!idle.TryPop(out var element))
        {
            element = new();
            countAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        actionOnRelease?.Invoke(element);
        idle.Push(element);
    }
}

/// <summary>Empty lists to use again.</summary>
public static class ListPool<T>
{
    static readonly WorldLocal<ObjectPool<List<T>>> pool = new(() => new(actionOnRelease: Clear));

    public static List<T> Get() => pool.Value.Get();

    public static void Release(List<T> toRelease) => pool.Value.Release(toRelease);

    static void Clear(List<T> list) => list.Clear();
}
