using System.Globalization;

namespace Ferngate.Toolkit;

/// <summary>Names calendar days the way the saves do.</summary>
public static class DayKeys
{
    const string Format = "yyyyMMdd";

    /// <summary>Such as 20250417, in any culture.</summary>
    public static string ToDayKey(this DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    public static DateTime Parse(string dayKey) => DateTime.ParseExact(dayKey, Format, CultureInfo.InvariantCulture);

    /// <summary>For a key from a save, which may be empty or spoilt.</summary>
    public static bool TryParse(string dayKey, out DateTime day) =>
        DateTime.TryParseExact(dayKey, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);
}
