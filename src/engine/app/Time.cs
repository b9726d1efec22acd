namespace Grove.Engine;

/// <summary>The frame loop's time, in seconds.</summary>
public static class Time
{
    // After a stall, animations carry on from where they were instead of jumping to their ends.
    const float LongestFrame = 0.1f;

    static readonly WorldLocal<Clocks> state = new(() => new());

    static Clocks S => state.Value;

    public static long Frame => S.Frame;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static ref float Scale => ref S.Scale;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => S.Delta;
    public static float UnscaledDelta => S.UnscaledDelta;

    /// <summary>Game time since the start.</summary>
    public static double Elapsed => S.Elapsed;

    /// <summary>The time that frames have covered, whatever <see cref="Scale"/> was; it stands still while minimised.</summary>
    public static double Unscaled => S.Unscaled;

    /// <summary>Real time since the start, minimised or not.</summary>
    public static double SinceStartup => App.Outside.Clock.GetElapsedTime(S.StartedAt).TotalSeconds;

    internal static void Begin() => S.StartedAt = App.Outside.Clock.GetTimestamp();

    internal static void Advance(float seconds)
    {
        var s = S;
        s.Frame++;
        s.UnscaledDelta = Math.Min(seconds, LongestFrame);
        s.Delta = s.UnscaledDelta * s.Scale;
        s.Unscaled += s.UnscaledDelta;
        s.Elapsed += s.Delta;
    }

    sealed class Clocks
    {
        public long StartedAt,
            Frame;
        public float Scale = 1,
            Delta,
            UnscaledDelta;
        public double Elapsed,
            Unscaled;
    }
}
