namespace Grove.Engine;

/// <summary>The calendar clock, which the player can set and a playtest can move.</summary>
public static class Clock
{
    public static DateTime Now => DateTime.SpecifyKind(App.Outside.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => App.Outside.Clock.GetUtcNow().UtcDateTime;
    public static long UnixSeconds => App.Outside.Clock.GetUtcNow().ToUnixTimeSeconds();
}
