/*
 * Get takes the object released last, or constructs one when the stack is empty; Release puts it
 * back for the next caller. ListPool keeps one such pool per element type and world, and clears
 * lists as they come back, not as they go out.
 */
namespace Corvane.Utils;

/// <summary>An unbounded stack of objects to use again.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    where T : new()
{
    readonly Stack<T> m_Stack = new();
    readonly Action<T>? m_ActionOnGet = actionOnGet;
    readonly Action<T>? m_ActionOnRelease = actionOnRelease;

    /// <summary>
    /// Grows only on construction: three Gets from an empty pool and one Release leave 3 - 1 = 2
    /// active.
    /// </summary>
    public int countAll { get; private set; }
    public int countInactive => m_Stack.Count;
    public int countActive => countAll - countInactive;

    public T Get()
    {
        if (!m_Stack.TryPop(out var element))
        {
            element = new();
            countAll++;
        }
        m_ActionOnGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        // Runs before the push, so an object whose callback throws does not return to the stack.
        m_ActionOnRelease?.Invoke(element);
        m_Stack.Push(element);
    }
}

/// <summary>Empty lists to use again.</summary>
public static class ListPool<T>
{
    static readonly WorldLocal<ObjectPool<List<T>>> s_ListPool = new(() => new(actionOnRelease: Clear));

    public static List<T> Get() => s_ListPool.Value.Get();

    public static void Release(List<T> toRelease) => s_ListPool.Value.Release(toRelease);

    public static void Clear(List<T> l) => l.Clear();
}
