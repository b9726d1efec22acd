using System.Globalization;

namespace Zelko;

/// <summary>A count or an amount that lives in the preferences and starts at 0.</summary>
public sealed class StoredNumber<T>(string key)
    where T : struct, INumber<T>
{
    public T Value
    {
        get => T.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var value) ? value : T.Zero;
        set => Prefs.SetString(key, value.ToString(null, CultureInfo.InvariantCulture));
    }

    public static implicit operator T(StoredNumber<T> stored) => stored.Value;

    /// <returns>The new total.</returns>
    public T Add(T amount) => Value += amount;

    public void RaiseTo(T record) => Value = T.Max(Value, record);

    /// <summary>Hands over what has gathered, and starts again at 0.</summary>
    public T Take()
    {
        var gathered = Value;
        Value = T.Zero;
        return gathered;
    }
}

/// <summary>A switch that lives in the preferences as 0 or 1.</summary>
public sealed class StoredFlag(string key, bool startsSet = false)
{
    public bool IsSet
    {
        get => Prefs.GetInt(key, startsSet ? 1 : 0) != 0;
        set => Prefs.SetInt(key, value ? 1 : 0);
    }

    /// <returns>Whether it was not set before, which makes this the one time.</returns>
    public bool TrySet() => !IsSet && (IsSet = true);
}

/// <summary>A text that lives in the preferences.</summary>
public sealed class StoredText(string key, string fallback = "")
{
    public string Value
    {
        get => Prefs.GetString(key, fallback);
        set => Prefs.SetString(key, value);
    }

    public static implicit operator string(StoredText stored) => stored.Value;

    /// <returns>Whether it was different before.</returns>
    public bool TryChange(string text)
    {
        var differs = Value != text;
        Value = text;
        return differs;
    }
}
