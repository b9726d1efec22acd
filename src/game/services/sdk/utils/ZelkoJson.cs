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

    /// <summary>Has the serializer learn a record type, and read and write an empty record of it.</summary>
    public static void Learn<T>()
        where T : class
    {
        options.Learn(typeof(T));
        Write(ParseRemote<T>("{}"));
    }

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
    public static T Read<T>(string text, ICollection<string> unread) =>
        ReadLeniently<T>(text, unread, keepPlaces: true);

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
            // An item of a list that cannot be read is left out, as if it had never been sent.
            return ReadLeniently<T>(text, [], keepPlaces: false);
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

    static T ReadLeniently<T>(string text, ICollection<string> unread, bool keepPlaces)
    {
        var root = JsonNode.Parse(text);
        DropNulls(root);
        return (T)LenientJson.Read(root, typeof(T), options, unread, keepPlaces);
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
