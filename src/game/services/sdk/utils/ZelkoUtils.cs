/*
 * Joins event parameters into one braced line and writes single values in the invariant culture,
 * so the device's language does not alter them.
 */
using System.Globalization;

namespace Zelko.Utils;

/// <summary>The text forms of event parameters and config values.</summary>
public static class ZelkoUtils
{
    public static string DictionaryToString(EventParams? map)
    {
        // No map gives "{}".
        var entries = map?.Select(entry => $"{entry.Name} : {TextOf(entry.Value)}") ?? [];
        return $"{{{string.Join(", ", entries).TrimEnd(',', ' ')}}}";
    }

    internal static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
