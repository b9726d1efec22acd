namespace Grove.Platform;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
    Expanded,
    Collapsed,
    RevenuePaid,
}

/// <summary>Something that has happened to an ad unit, as the mediation service tells it.</summary>
public sealed record AdReport(AdFormat Format, string UnitId, AdSignal Signal)
{
    /// <summary>What one impression pays, in US dollars.</summary>
    public double Revenue { get; init; }
    public string Network { get; init; } = "";
    public string NetworkPlacement { get; init; } = "";
    public string CreativeId { get; init; } = "";
    public int ErrorCode { get; init; }
    public string ErrorMessage { get; init; } = "";
}
