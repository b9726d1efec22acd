using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Grove.Engine;

/// <summary>
/// Reads JSON so that a value which cannot be read costs only itself: a member keeps its default, an item of a list
/// takes the default of its type or is left out, and an entry of a map is left out. The paths of what was lost are
/// told.
/// </summary>
/// <remarks>
/// What cannot be read is cut out of the tree before the serializer reads it, so a type is read the way the serializer
/// reads it, through its constructor too.
/// </remarks>
public static class LenientJson
{
    /// <inheritdoc cref="Read(JsonNode?, Type, JsonSerializerOptions, ICollection{string}, bool)"/>
    public static T Read<T>(string json, JsonSerializerOptions options, ICollection<string> unread) =>
        (T)Read(JsonNode.Parse(json), typeof(T), options, unread);

    /// <summary>A null member counts as absent, as the options have it.</summary>
    /// <param name="node">The tree, which loses what cannot be read.</param>
    /// <param name="unread">Gets the path of each value that was lost, such as <c>users[2].name</c>.</param>
    /// <param name="keepPlaces">
    /// Whether an item of a list that cannot be read keeps its place with its type's default, so that the others stay
    /// where they were, or is left out.
    /// </param>
    /// <exception cref="JsonException">The text is no JSON, or holds nothing of the type at all.</exception>
    public static object Read(
        JsonNode? node,
        Type type,
        JsonSerializerOptions options,
        ICollection<string> unread,
        bool keepPlaces = true
    ) =>
        node is not null
        && new Reading(options, unread, keepPlaces).Prune(node, type, "")
        && Deserialize(node, type, options) is { } value
            ? value
            : throw new JsonException($"The text holds no {type.Name}.");

    static object? Deserialize(JsonNode node, Type type, JsonSerializerOptions options)
    {
        try
        {
            return node.Deserialize(type, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Reading(JsonSerializerOptions Options, ICollection<string> Unread, bool KeepPlaces)
    {
        /// <summary>Cuts out of the node what cannot be read as its part of the type.</summary>
        /// <returns>Whether what is left of the node can be read as the type.</returns>
        public bool Prune(JsonNode node, Type type, string path)
        {
            if (Deserialize(node, type, Options) is not null)
                return true;
            var info = Options.GetTypeInfo(type);
            switch (info.Kind, node)
            {
                case (JsonTypeInfoKind.Object, JsonObject members):
                    foreach (var member in info.Properties)
                        if (members[member.Name] is { } value)
                            Keep(members, member.Name, value, member.PropertyType, Join(path, member.Name));
                    break;
                case (JsonTypeInfoKind.Dictionary, JsonObject entries):
                    foreach (var (key, value) in entries.ToArray())
                        if (value is not null)
                            Keep(entries, key, value, info.ElementType!, Join(path, key));
                    break;
                case (JsonTypeInfoKind.Enumerable, JsonArray items):
                    PruneItems(items, info.ElementType!, path);
                    break;
                default:
                    return false;
            }
            return Deserialize(node, type, Options) is not null;
        }

        void Keep(JsonObject members, string name, JsonNode value, Type type, string path)
        {
            if (Prune(value, type, path))
                return;
            members.Remove(name);
            Unread.Add(path);
        }

        void PruneItems(JsonArray items, Type itemType, string path)
        {
            var fallback = itemType.IsValueType ? Activator.CreateInstance(itemType) : null;
            var lost = Enumerable
                .Range(0, items.Count)
                .Where(i => items[i] is { } item ? !Prune(item, itemType, $"{path}[{i}]") : itemType.IsValueType)
                .ToList();
            // From the end, so that an item left out does not move those still to be dropped.
            foreach (var i in Enumerable.Reverse(lost))
                if (KeepPlaces)
                    items[i] = JsonSerializer.SerializeToNode(fallback, itemType, Options);
                else
                    items.RemoveAt(i);
            foreach (var i in lost)
                Unread.Add($"{path}[{i}]");
        }

        static string Join(string path, string name) => path == "" ? name : $"{path}.{name}";
    }
}
