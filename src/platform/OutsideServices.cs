namespace Grove.Platform;

/// <summary>The services beneath the SDK's bridges. Each is a local stand-in until a real one is put in its place.</summary>
public static class OutsideServices
{
    public static IAdMediation Mediation { get; set; } = new LocalMediation();
    public static IAttribution Attribution { get; set; } = new LocalAttribution();
    public static IAppServices AppServices { get; set; } = new LocalAppServices();
    public static IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();
    public static IBehaviourAnalytics Behaviour { get; set; } = new LocalBehaviourAnalytics();
    public static ISocialNetwork Social { get; set; } = new LocalSocialNetwork();
    public static IPurchasing Purchasing { get; set; } = new LocalPurchasing();
    public static IDevice Device { get; set; } = new LocalDevice();
    public static INotificationCenter Notifications { get; set; } = new LocalNotificationCenter();
    public static ICrashDetector CrashDetector { get; set; } = new LocalCrashDetector();
}
