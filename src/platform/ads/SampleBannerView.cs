namespace Grove.Platform;

/// <summary>
/// The parts of a sample banner that the stand-in fills in. The stand-in lays the strip along its edge; the strip's
/// own order says which pages it lies above.
/// </summary>
public sealed class SampleBannerView : Component
{
    public const string TemplatePath = "Platform/SampleBanner";

    public required Label marking,
        title,
        text;
    public required Image emblem;

    /// <summary>Behind the whole strip, in the colour that the app asks for.</summary>
    public required Image ground;
}
