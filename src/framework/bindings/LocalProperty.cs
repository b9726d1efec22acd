using R3;

namespace Corvane.Reactivity;

/// <summary>An observable value that is kept in the preferences under a key; without a key it is kept nowhere.</summary>
public abstract class LocalProperty<T> : ReactiveProperty<T>
{
    readonly string? _key;
    readonly Action<string, T> write;

    private protected LocalProperty(string key, T defaultValue, Func<string, T, T> read, Action<string, T> write)
    {
        (_key, this.write) = (key, write);
        Value = key.IsNullOrEmpty() ? defaultValue : read(key, defaultValue);
    }

    protected override void OnValueChanged(T value)
    {
        if (_key.IsNullOrEmpty())
            return;
        write(_key, value);
        Prefs.Save();
    }
}

/// <summary>A stored flag, kept as 1 or 0.</summary>
public sealed class LocalBoolProperty(string key = "", bool defaultValue = false)
    : LocalProperty<bool>(key, defaultValue, GetBool, SetBool)
{
    /// <summary>A flag that is kept nowhere.</summary>
    public LocalBoolProperty(bool value)
        : this("", value) { }

    public static bool GetBool(string key, bool defalutValue) => Prefs.GetInt(key, defalutValue ? 1 : 0) == 1;

    public static void SetBool(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}

/// <summary>A stored whole number.</summary>
public sealed class LocalIntProperty(string key = "", int defaultValue = 0)
    : LocalProperty<int>(key, defaultValue, Prefs.GetInt, Prefs.SetInt)
{
    /// <summary>A number that is kept nowhere.</summary>
    public LocalIntProperty(int value)
        : this("", value) { }
}

/// <summary>A stored number.</summary>
public sealed class LocalFloatProperty(string key = "", float defaultValue = 0)
    : LocalProperty<float>(key, defaultValue, Prefs.GetFloat, Prefs.SetFloat);

/// <summary>A stored text.</summary>
public sealed class LocalStringProperty(string key = "", string defaultValue = "")
    : LocalProperty<string>(key, defaultValue, Prefs.GetString, Prefs.SetString);
