namespace Grove.Playtest;

/// <summary>A clock that moves only when told to.</summary>
sealed class VirtualClock(DateTime localStart) : TimeProvider
{
    DateTimeOffset now = new DateTimeOffset(localStart).ToUniversalTime();
    long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => ticks;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => (now, ticks) = (now + span, ticks + span.Ticks);

    /// <summary>Sets the calendar forward or back, as a player can, with no time passing.</summary>
    public void Jump(TimeSpan span) => now += span;
}
