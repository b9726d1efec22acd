using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Cfg;

/// <summary>One row of a config table.</summary>
public abstract class EERowData
{
    public virtual void OnEntryLoad() { }

    /// <summary>The value of the property marked as the key, if one is.</summary>
    public object? GetKeyProtertyValue() => EEUtility.GetRowDataKeyProperty(GetType())?.GetValue(this);

    /// <summary>A row's property is filled from the column of its name with an underscore in front: Id from _id.</summary>
    internal static void NameColumns(JsonTypeInfo type)
    {
        if (type.Type.IsSubclassOf(typeof(EERowData)))
            foreach (var column in type.Properties)
                column.Name = "_" + JsonNamingPolicy.CamelCase.ConvertName(column.Name.TrimStart('_'));
    }
}

/// <summary>Marks the key property of a row class.</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = false)]
public sealed class EEKeyPropertyAttribute : Attribute;

/// <summary>The comment on a column.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EECommentAttribute(string text) : Attribute
{
    public readonly string content = text;
}
