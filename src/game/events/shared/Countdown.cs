namespace Ferngate.Events;

/// <summary>Writes the time that is left, in its largest units. Time that is over reads as none.</summary>
public static class Countdown
{
    /// <summary>Three units, for a window: "2d 14h 5m", then "14h 5m 30s".</summary>
    public static string Long(TimeSpan left) =>
        left < TimeSpan.Zero ? Long(TimeSpan.Zero)
        : left.Days > 0 ? $"{left.Days}d {left.Hours}h {left.Minutes}m"
        : $"{left.Hours}h {left.Minutes}m {left.Seconds}s";

    /// <summary>Two units, for an entrance: "2d 14h", then "14h 5m", then "5m 30s".</summary>
    public static string Short(TimeSpan left) =>
        left < TimeSpan.Zero ? Short(TimeSpan.Zero)
        : left.Days > 0 ? $"{left.Days}d {left.Hours}h"
        : left.Hours > 0 ? $"{left.Hours}h {left.Minutes}m"
        : $"{left.Minutes}m {left.Seconds}s";
}
