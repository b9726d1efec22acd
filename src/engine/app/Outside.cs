namespace Grove.Engine;

/// <summary>Everything the engine takes from the world outside it; the window and the playtest differ in nothing else.</summary>
public sealed record Outside
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }

    /// <summary>Where saves, preferences and logs are kept.</summary>
    public required string DataFolder { get; init; }
    public required Action<string> OpenLink { get; init; }

    /// <summary>None when there is nothing to play on.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>Nobody is watching: nothing is painted ahead, and background work ends on a fixed frame.</summary>
    public bool Headless { get; init; }
}
