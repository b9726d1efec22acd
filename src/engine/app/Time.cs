namespace Grove.Engine;

/// <summary>The frame loop's time, in seconds.</summary>
public static class Time
{
    // After a stall, animations carry on from where they were instead of jumping to their ends.
    const float LongestFrame = 0.1f;

    static long startedAt;

    public static long Frame { get; private set; }

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static double Elapsed { get; private set; }

    /// <summary>The time that frames have covered, whatever <see cref="Scale"/> was; it stands still while minimised.</summary>
    public static double Unscaled { get; private set; }

    /// <summary>Real time since the start, minimised or not.</summary>
    public static double SinceStartup => App.Outside.Clock.GetElapsedTime(startedAt).TotalSeconds;

    internal static void Begin() => startedAt = App.Outside.Clock.GetTimestamp();

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Unscaled += UnscaledDelta;
        Elapsed += Delta;
    }
}
