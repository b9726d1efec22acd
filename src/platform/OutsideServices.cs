/*
 * Keeps one set of service objects for each world and gives access to its slots by reference.
 * Callers use a service and replace it through the same property, and a replacement reaches only
 * the current world.
 */
namespace Grove.Platform;

/// <summary>The services beneath the SDK's bridges. Each is a local stand-in until a real one is put in its place.</summary>
/// <remarks>Each world has stand-ins of its own.</remarks>
public static class OutsideServices
{
    static readonly WorldLocal<Services> current = new(() => new());

    /// <summary>
    /// Being a ref, the property can be assigned to, which overwrites the field in Services. Code
    /// that stored the service in a variable of its own beforehand keeps the old one.
    /// </summary>
    public static ref IAdMediation Mediation => ref current.Value.Mediation;
    public static ref IAttribution Attribution => ref current.Value.Attribution;
    public static ref IAppServices AppServices => ref current.Value.AppServices;
    public static ref IRemoteConfig RemoteConfig => ref current.Value.RemoteConfig;
    public static ref IBehaviourAnalytics Behaviour => ref current.Value.Behaviour;
    public static ref ISocialNetwork Social => ref current.Value.Social;
    public static ref IPurchasing Purchasing => ref current.Value.Purchasing;
    public static ref IDevice Device => ref current.Value.Device;
    public static ref INotificationCenter Notifications => ref current.Value.Notifications;
    public static ref ICrashDetector CrashDetector => ref current.Value.CrashDetector;

    /// <summary>
    /// The slots are fields because a property cannot be returned by ref, and they sit in a class
    /// so that the refs reach the shared object. They have interface types so that other
    /// implementations fit.
    /// </summary>
    sealed class Services
    {
        public IAdMediation Mediation = new LocalMediation();
        public IAttribution Attribution = new LocalAttribution();
        public IAppServices AppServices = new LocalAppServices();
        public IRemoteConfig RemoteConfig = new LocalRemoteConfig();
        public IBehaviourAnalytics Behaviour = new LocalBehaviourAnalytics();
        public ISocialNetwork Social = new LocalSocialNetwork();
        public IPurchasing Purchasing = new LocalPurchasing();
        public IDevice Device = new LocalDevice();
        public INotificationCenter Notifications = new LocalNotificationCenter();
        public ICrashDetector CrashDetector = new LocalCrashDetector();
    }
}
