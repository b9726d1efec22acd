using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Corvane.Cfg;

namespace Corvane;

/// <summary>An object that ships as a JSON asset and is read as the class it is asked for.</summary>
public abstract class DataAsset
{
    static readonly JsonSerializerOptions json = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { EERowData.NameColumns } },
    };

    /// <summary>Has the serializer learn each data asset type of an assembly and its rows, on workers.</summary>
    /// <remarks>Its first reading of a type costs it milliseconds of reflection and compiling.</remarks>
    public static Task Learn(Assembly assembly) =>
        Task.WhenAll(
            from type in assembly.GetTypes()
            where type.IsSubclassOf(typeof(DataAsset)) && !type.IsAbstract && !type.ContainsGenericParameters
            select Task.Run(() =>
            {
                json.Learn(type);
                JsonSerializer.Deserialize("{}", type, json);
            })
        );

    /// <summary>Any asset of the store, or else the data asset that a JSON file holds.</summary>
    internal static T? Load<T>(string path)
        where T : class => AssetStore.Load<T>(path) ?? Read<T>(path);

    internal static T? Read<T>(string path)
        where T : class
    {
        if (typeof(T).IsAbstract || !typeof(T).IsSubclassOf(typeof(DataAsset)))
            return null;
        try
        {
            return AssetStore.Load<TextAsset>(path) is { } file ? JsonSerializer.Deserialize<T>(file.Text, json) : null;
        }
        catch (JsonException error)
        {
            Log.Error($"'{path}' is no {typeof(T).Name}: {error.Message}");
            return null;
        }
    }
}
