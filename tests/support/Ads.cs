using Grove.Platform;

namespace Grove.Tests;

/// <summary>Sees, watches and spoils the sample ads.</summary>
static class Ads
{
    public static LocalMediation Mediation => (LocalMediation)OutsideServices.Mediation;

    /// <summary>Can be switched at any time of a launch, or in its boot.</summary>
    public static AdFaults Faults
    {
        get => Mediation.Faults;
        set => Mediation.Faults = value;
    }

    public static bool IsBannerUp => Stage.Root.Children.Any(node => node.Name == "Banner");
    public static bool IsFullScreenUp => Time.Scale == 0;

    /// <summary>Waits for a full-screen ad, sits through it and closes it.</summary>
    public static void WatchAd(this Driver game)
    {
        game.WaitUntil(() => IsFullScreenUp);
        game.TapWhenReady("Close");
        game.Frames(2);
    }
}
