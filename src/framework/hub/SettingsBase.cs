namespace Corvane;

/// <summary>A settings asset, kept in <c>Orvel/Settings</c> under the name of its class.</summary>
public abstract class SettingsBase : DataAsset, IComparable<SettingsBase>
{
    /// <summary>Its title where settings are presented.</summary>
    public virtual string SettingsName => GetType().Name;

    /// <summary>Its place where settings are presented, lowest first.</summary>
    public virtual int PriotyInWindow => 100;
    public virtual bool IsFade => true;

    /// <summary>Reads a fresh copy of the asset; none when there is no such asset.</summary>
    public static T? GetSettings<T>()
        where T : SettingsBase => Load<T>($"Orvel/Settings/{typeof(T).Name}");

    public virtual int CompareTo(SettingsBase? other) => other is null ? 1 : PriotyInWindow - other.PriotyInWindow;
}
