using System.Collections;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane;

/// <summary>The JSON of save records: fields only, and never a null, whether written or read.</summary>
static class RecordJson
{
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepWholeFields } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), options);

    /// <summary>A new record, with its defaults wherever the text has no value, or one that cannot be read.</summary>
    /// <param name="unread">Gets the path of each field that could not be read, such as <c>users[2].name</c>.</param>
    /// <param name="retired">Gets the path of each field of the text that the record no longer has, such as
    /// <c>users[].title</c>.</param>
    /// <exception cref="JsonException">The text is no JSON object.</exception>
    public static object Read(string json, Type type, ICollection<string> unread, ICollection<string> retired)
    {
        var node = WithoutNullMembers(JsonNode.Parse(json));
        foreach (var path in Retired(node, type, "").Distinct())
            retired.Add(path);
        return Filled(LenientJson.Read(node, type, options, unread), type);
    }

    /// <summary>Has the serializer learn a record type, and read and write an empty record of it.</summary>
    public static void Learn(Type type)
    {
        options.Learn(type);
        Write(Read("{}", type, [], []));
    }

    /// <summary>Gives every field, at any depth, that holds nothing a value of its own.</summary>
    public static object Filled(object record) => Filled(record, record.GetType());

    /// <summary>Copies the saved fields of a record that is <see cref="Filled(object)"/>.</summary>
    public static void CopyFields(object from, object to)
    {
        foreach (var field in options.GetTypeInfo(to.GetType()).Properties)
            field.Set!(to, field.Get!(from));
    }

    static object Filled(object value, Type type)
    {
        var info = options.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Object)
            foreach (var field in info.Properties)
                field.Set!(value, Filled(field.Get!(value)!, field.PropertyType));
        else if (info.Kind == JsonTypeInfoKind.Enumerable && value is IList list)
            for (var i = 0; i < list.Count; i++)
                list[i] = Filled(Whole(list[i], info.ElementType!)!, info.ElementType!);
        return value;
    }

    static IEnumerable<string> Retired(JsonNode? node, Type type, string path)
    {
        var info = options.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.Object && node is JsonObject members)
            foreach (var (name, member) in members)
            {
                var memberPath = path == "" ? name : $"{path}.{name}";
                var field = info.Properties.FirstOrDefault(field => field.Name == name);
                foreach (var retired in field is null ? [memberPath] : Retired(member, field.PropertyType, memberPath))
                    yield return retired;
            }
        else if (info.Kind == JsonTypeInfoKind.Enumerable && node is JsonArray items)
            foreach (var retired in items.SelectMany(item => Retired(item, info.ElementType!, $"{path}[]")))
                yield return retired;
    }

    static void KeepWholeFields(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.ToArray())
        {
            if (member.AttributeProvider is not FieldInfo field || member.Get is null)
            {
                type.Properties.Remove(member);
                continue;
            }
            member.Get = record => Whole(field.GetValue(record), field.FieldType);
            member.Set = field.SetValue;
        }
    }

    static object? Whole(object? value, Type type) =>
        value switch
        {
            null when type == typeof(string) => "",
            null when type.IsArray => Array.CreateInstanceFromArrayType(type, 0),
            null => Activator.CreateInstance(type),
            IList list when list.Cast<object?>().Contains(null) => WithoutGaps(list, type),
            _ => value,
        };

    static IList WithoutGaps(IList list, Type type)
    {
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(type, list)!);
        for (var i = 0; i < copy.Count; i++)
            copy[i] ??= Whole(null, options.GetTypeInfo(type).ElementType!);
        return copy;
    }

    static JsonNode? WithoutNullMembers(JsonNode? node) =>
        node switch
        {
            JsonObject members => new JsonObject(
                from member in members
                where member.Value is not null
                select KeyValuePair.Create(member.Key, WithoutNullMembers(member.Value))
            ),
            JsonArray items => new JsonArray([.. items.Select(WithoutNullMembers)]),
            _ => node?.DeepClone(),
        };
}
