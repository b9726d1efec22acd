using System.Text.Json;

namespace Ferngate.Toolkit;

/// <summary>Compact JSON of plain records, keyed by the names of their public fields.</summary>
public static class FieldJson
{
    static readonly JsonSerializerOptions options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>Writes a value and reads it back, which teaches the serializer its fields.</summary>
    public static void Learn<T>(T value) => Parse<T>(Print(value));

    public static string Print<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <exception cref="JsonException">The text is malformed, or has a null where <typeparamref name="T"/> allows none.</exception>
    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The text holds no value.");

    /// <summary>The same for a type that is only known at run time; a text that holds no value gives none.</summary>
    public static object? ParseOrNone(string json, Type type) =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize(json, type, options);
}
