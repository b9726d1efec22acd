using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zelko;

/// <summary>Reads the SDK's records from text that nobody has checked, and writes them.</summary>
static class ZelkoJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>A null anywhere in the text counts as absent.</summary>
    /// <returns>None for text that is no such record.</returns>
    public static T? Parse<T>(string text)
        where T : class
    {
        try
        {
            var root = JsonNode.Parse(text);
            DropNulls(root);
            return root.Deserialize<T>(options);
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A null anywhere in the text counts as absent; a value that cannot be read costs only itself, and is told in
    /// <paramref name="unread"/>.
    /// </summary>
    /// <exception cref="JsonException">The text holds no such record at all.</exception>
    public static T Read<T>(string text, ICollection<string> unread)
    {
        var root = JsonNode.Parse(text);
        DropNulls(root);
        return (T)LenientJson.Read(root, typeof(T), options, unread);
    }

    /// <summary>
    /// Reads a record of the remote config, where one value of the wrong kind must not cost all the others: such a
    /// value counts as absent, as does a null.
    /// </summary>
    /// <returns>None for text that is no such record.</returns>
    public static T? ParseRemote<T>(string text)
        where T : class
    {
        try
        {
            var root = JsonNode.Parse(text);
            DropNulls(root);
            return Fits(root, typeof(T)) ? root.Deserialize<T>(options) : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The members of a JSON object, its texts as strings; empty for anything else.</summary>
    public static Dictionary<string, object> ParseMap(string text) =>
        (Parse<Dictionary<string, JsonElement>>(text) ?? []).ToDictionary(
            member => member.Key,
            member => Plain(member.Value)
        );

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options);

    static object Plain(JsonElement value) =>
        value.ValueKind switch
        {
            JsonValueKind.String => value.GetString()!,
            JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
            JsonValueKind.Number when value.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number when value.TryGetDouble(out var number) => number,
            _ => value,
        };

    /// <summary>Removes from the node what cannot be read as its member's type.</summary>
    /// <returns>Whether the node itself can be read as <paramref name="type"/>.</returns>
    static bool Fits(JsonNode? node, Type type)
    {
        var shape = options.GetTypeInfo(type);
        switch (shape.Kind, node)
        {
            case (JsonTypeInfoKind.Object, JsonObject members):
                foreach (var (name, value) in members.ToArray())
                    if (shape.Properties.FirstOrDefault(member => member.Name == name) is { } member)
                        KeepIfFits(members, name, value, member.PropertyType);
                return true;
            case (JsonTypeInfoKind.Dictionary, JsonObject entries):
                foreach (var (name, value) in entries.ToArray())
                    KeepIfFits(entries, name, value, shape.ElementType!);
                return true;
            case (JsonTypeInfoKind.Enumerable, JsonArray items):
                items.RemoveAll(item => !Fits(item, shape.ElementType!));
                return true;
            case (JsonTypeInfoKind.None, _):
                return IsReadableAs(node, type);
            default:
                return false;
        }
    }

    static void KeepIfFits(JsonObject members, string name, JsonNode? value, Type type)
    {
        if (!Fits(value, type))
            members.Remove(name);
    }

    static bool IsReadableAs(JsonNode? value, Type type)
    {
        try
        {
            value.Deserialize(type, options);
            return true;
        }
        catch (Exception error) when (error is JsonException or FormatException or InvalidOperationException)
        {
            return false;
        }
    }

    static void DropNulls(JsonNode? node)
    {
        if (node is JsonArray items)
        {
            items.RemoveAll(item => item is null);
            foreach (var item in items)
                DropNulls(item);
        }
        else if (node is JsonObject members)
            foreach (var (name, value) in members.ToArray())
                if (value is null)
                    members.Remove(name);
                else
                    DropNulls(value);
    }
}
