namespace Corvane.Timers;

/// <summary>A length of time, which a caller may give as a number of seconds or as a duration.</summary>
public readonly record struct Seconds(float Value)
{
    public static implicit operator Seconds(float seconds) => new(seconds);

    public static implicit operator Seconds(TimeSpan duration) => new((float)duration.TotalSeconds);
}
