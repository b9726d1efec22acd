namespace Grove.Platform;

/// <summary>The parts of a full-screen sample ad's card that the stand-in fills in and watches.</summary>
public sealed class SampleAdView : Component
{
    public const string TemplatePath = "Platform/SampleAd";

    public required Label marking,
        title,
        text,
        countdownText;
    public required Image emblem,
        countdownFill;

    /// <summary>What shows until the ad may be closed; then the close button takes its place.</summary>
    public required Node countdown;
    public required Button close;
}
