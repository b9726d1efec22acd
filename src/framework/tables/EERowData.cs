namespace Corvane.Cfg;

/// <summary>One row of a config table.</summary>
public abstract class EERowData
{
    public virtual void OnEntryLoad() { }

    /// <summary>The value of the property marked as the key, if one is.</summary>
    public object? GetKeyProtertyValue() => EEUtility.GetRowDataKeyProperty(GetType())?.GetValue(this);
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
