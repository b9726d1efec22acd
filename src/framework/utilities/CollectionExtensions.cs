namespace Corvane;

/// <summary>Walks and searches that survive a missing collection and a failing callback, whose error is logged unless it is asked for.</summary>
public static class CollectionExtensions
{
    /// <summary>On a <see cref="List{T}"/> the list's own, unguarded method wins unless a handler is passed.</summary>
    public static void ForEach<T>(
        this IEnumerable<T>? items,
        Action<T>? itemAction,
        Action<T, Exception>? onException = null
    )
    {
        foreach (var item in items ?? [])
            Try(item, it => itemAction?.Invoke(it), onException);
    }

    /// <summary>Items added on the way are not visited.</summary>
    public static void ForIndex<T>(
        this IReadOnlyList<T>? list,
        Action<int, T> itemAction,
        Action<int, Exception>? onException = null
    ) => Enumerable.Range(0, list?.Count ?? 0).ForEach(index => itemAction(index, list![index]), onException);

    public static T Last<T>(this IReadOnlyList<T> list) => list[^1];

    public static T? Find<T>(this IEnumerable<T> items, Func<T, bool> func) => items.FirstOrDefault(func);

    public static IReadOnlyList<T> FindAll<T>(this IEnumerable<T> items, Func<T, bool> func) => [.. items.Where(func)];

    /// <summary>-1 when nothing matches, and also when <paramref name="match"/> throws first.</summary>
    public static int IndexOf<T>(
        this IReadOnlyList<T>? list,
        Func<T, bool> match,
        Action<int, Exception>? onException = null
    )
    {
        var isMatch = false;
        for (var i = 0; i < list?.Count && Try(i, index => isMatch = match(list[index]), onException); i++)
            if (isMatch)
                return i;
        return -1;
    }

    /// <inheritdoc cref="IndexOf"/>
    public static int IndexOfMatch<T>(
        this IReadOnlyList<T>? list,
        Func<T, bool> match,
        Action<int, Exception>? onException = null
    ) => list.IndexOf(match, onException);

    public static TValue GetOrCreate<TKey, TValue>(
        this IDictionary<TKey, TValue> dic,
        TKey key,
        Func<TValue> createValueFunc
    ) => dic.TryGetValue(key, out var value) ? value : dic[key] = createValueFunc();

    /// <summary>Each item followed by the separator, less the very last character.</summary>
    public static string ForEachToString<T>(this IEnumerable<T> list, string seperate = ";") =>
        string.Concat(list.Select(item => item + seperate)) is [.. var text, _] ? text : "";

    static bool Try<T>(T subject, Action<T> action, Action<T, Exception>? onException)
    {
        try
        {
            action(subject);
            return true;
        }
        catch (Exception error)
        {
            if (onException is null)
                Log.Exception(error);
            else
                onException(subject, error);
            return false;
        }
    }
}
