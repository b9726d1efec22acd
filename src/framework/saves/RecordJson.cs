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

    /// <summary>A new record, with its defaults where the text has no value. A value of the wrong type throws.</summary>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(WithoutNullMembers(JsonNode.Parse(json)), type, options)
        ?? throw new JsonException("The text holds no record.");

    /// <summary>Copies the saved fields, filling in what is absent at any depth.</summary>
    public static void CopyFields(object from, object to)
    {
        var whole = Read(Write(from), to.GetType());
        foreach (var field in options.GetTypeInfo(to.GetType()).Properties)
            field.Set!(to, field.Get!(whole));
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
