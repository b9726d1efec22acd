using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Grove.Engine;

/// <summary>
/// Reads JSON so that a value which cannot be read costs only itself: a member keeps its default, an item of a list
/// takes the default of its type, and an entry of a map is left out. The paths of what was lost are told.
/// </summary>
public static class LenientJson
{
    /// <inheritdoc cref="Read(JsonNode?, Type, JsonSerializerOptions, ICollection{string})"/>
    public static T Read<T>(string json, JsonSerializerOptions options, ICollection<string> unread) =>
        (T)Read(JsonNode.Parse(json), typeof(T), options, unread);

    /// <summary>A null member counts as absent, as the options have it.</summary>
    /// <param name="unread">Gets the path of each value that was lost, such as <c>users[2].name</c>.</param>
    /// <exception cref="JsonException">The text is no JSON, or holds nothing of the type at all.</exception>
    public static object Read(JsonNode? node, Type type, JsonSerializerOptions options, ICollection<string> unread) =>
        node is not null && TryRead(node, type, options, "", unread, out var value) && value is not null
            ? value
            : throw new JsonException($"The text holds no {type.Name}.");

    static bool TryRead(
        JsonNode node,
        Type type,
        JsonSerializerOptions options,
        string path,
        ICollection<string> unread,
        out object? value
    )
    {
        try
        {
            value = node.Deserialize(type, options);
            return true;
        }
        catch (JsonException) { }

        var info = options.GetTypeInfo(type);
        value = (info.Kind, node) switch
        {
            (JsonTypeInfoKind.Object, JsonObject members) when info.CreateObject is { } create => ReadMembers(
                members,
                create(),
                info,
                path,
                unread
            ),
            (JsonTypeInfoKind.Enumerable, JsonArray items) when ListOf(type, info) is { } list => ReadItems(
                items,
                list,
                info.ElementType!,
                options,
                path,
                unread
            ),
            (JsonTypeInfoKind.Dictionary, JsonObject entries) when info.KeyType == typeof(string) => ReadEntries(
                entries,
                (IDictionary)info.CreateObject!(),
                info.ElementType!,
                options,
                path,
                unread
            ),
            _ => null,
        };
        if (value is null)
            unread.Add(path);
        return value is not null;
    }

    static object ReadMembers(
        JsonObject members,
        object record,
        JsonTypeInfo info,
        string path,
        ICollection<string> unread
    )
    {
        foreach (var member in info.Properties)
            if (
                member.Set is { } set
                && members[member.Name] is { } node
                && TryRead(node, member.PropertyType, info.Options, Join(path, member.Name), unread, out var value)
            )
                set(record, value);
        return record;
    }

    static object ReadItems(
        JsonArray items,
        IList list,
        Type itemType,
        JsonSerializerOptions options,
        string path,
        ICollection<string> unread
    )
    {
        var fallback = itemType.IsValueType ? Activator.CreateInstance(itemType) : null;
        for (var i = 0; i < items.Count; i++)
            list.Add(
                items[i] is { } node && TryRead(node, itemType, options, $"{path}[{i}]", unread, out var item)
                    ? item
                    : fallback
            );
        return list is ArrayList array ? array.ToArray(itemType) : list;
    }

    static object ReadEntries(
        JsonObject entries,
        IDictionary map,
        Type valueType,
        JsonSerializerOptions options,
        string path,
        ICollection<string> unread
    )
    {
        foreach (var (key, node) in entries)
            if (node is not null && TryRead(node, valueType, options, Join(path, key), unread, out var value))
                map[key] = value;
        return map;
    }

    /// <summary>An empty list of the type, or an <see cref="ArrayList"/> to become its array; none for other sequences.</summary>
    static IList? ListOf(Type type, JsonTypeInfo info) =>
        type.IsArray ? new ArrayList()
        : typeof(IList).IsAssignableFrom(type) && info.CreateObject is { } create ? (IList)create()
        : null;

    static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";
}
