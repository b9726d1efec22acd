using System.Globalization;

namespace Corvane;

/// <summary>The untyped values that a page is opened with or an event is published with.</summary>
public class Arguments(object?[]? objects = null)
{
    public readonly object?[] args = objects ?? [];

    public int Count => args.Length;

    /// <summary>The value at an index, converted if <typeparamref name="T"/> is a value type; failing that, the default.</summary>
    public T? Get<T>(int argIndex)
    {
        try
        {
            return args.ElementAtOrDefault(argIndex) switch
            {
                T same => same,
                { } value when typeof(T).IsEnum => (T)Enum.ToObject(typeof(T), value),
                { } value when typeof(T).IsValueType => (T)
                    Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture),
                _ => default,
            };
        }
        catch (Exception error)
            when (error is ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            return default;
        }
    }
}
