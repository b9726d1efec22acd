/*
 * Prints and parses with one shared set of options, so column names match in both directions.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grove.Content.Tables;

/// <summary>The tables' JSON, in which the property <c>TargetWords</c> is the column <c>_targetWords</c>.</summary>
public static class TableJson
{
    static readonly JsonSerializerOptions options = new()
    {
        PropertyNamingPolicy = new ColumnNames(),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Print<T>(T value) => JsonSerializer.Serialize(value, options);

    public static T Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, options)!;

    sealed class ColumnNames : JsonNamingPolicy
    {
        /// <summary>
        /// EntryList becomes _entryList, the key that TableFile writes by hand and reads back
        /// through Parse.
        /// </summary>
        public override string ConvertName(string name) => "_" + CamelCase.ConvertName(name);
    }
}
