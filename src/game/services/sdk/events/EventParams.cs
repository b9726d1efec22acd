namespace Zelko;

/// <summary>An event's parameters in their order, written as <c>[("level", 7), ("state", "new")]</c>.</summary>
public sealed class EventParams : List<(string Name, object? Value)>
{
    /// <summary>A copy by name for a service.</summary>
    internal OrderedDictionary<string, object?> ToMap()
    {
        OrderedDictionary<string, object?> map = new(Count);
        foreach (var (name, value) in this)
            map[name] = value;
        return map;
    }

    /// <summary>A copy without the null values, and with the others in the form that a service wants.</summary>
    internal OrderedDictionary<string, T> ToMap<T>(Func<object, T> convert) =>
        new(
            from parameter in ToMap()
            where parameter.Value is not null
            select KeyValuePair.Create(parameter.Key, convert(parameter.Value))
        );
}
