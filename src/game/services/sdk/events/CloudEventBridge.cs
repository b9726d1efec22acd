/*
 * Sends events to the app services, once ZelkoCloudObject reports that they have started. Events
 * logged earlier wait in the base class's queue; after a failed start new ones are dropped. It
 * also passes each push token it hears of on to behaviour analytics.
 */
using Grove.Platform;
using Zelko.Utils;

namespace Zelko;

/// <summary>The bridge to app analytics, which takes only longs and doubles as numbers.</summary>
public sealed class CloudEventBridge : EventBaseBridge
{
    bool _isInitialized,
        _isInitError;

    public CloudEventBridge()
    {
        // OnInitialized is raised once, so the bridge has to subscribe before that moment to
        // become ready.
        ZelkoCloudObject.Instance.OnInitialized += OnStarted;
        ZelkoCloudObject.Instance.OnMessageTokenRecived += OnToken;
    }

    public override bool IsInitialized => _isInitialized;

    public bool IsInitError => _isInitError;

    public override void LogEvent(string key, EventParams args)
    {
        // After a failed start nothing would empty the queue, so an event kept here would only
        // take up memory.
        if (IsInitError)
            return;
        // A float is widened to double. A boxed int matches neither number pattern, so 7 as an int
        // goes out as text, while 7L stays a number.
        var parameters = args.ToMap(value =>
            value switch
            {
                double or long => value,
                float number => (double)number,
                _ => ZelkoUtils.TextOf(value),
            }
        );
        SendOnceInitialized(() => OutsideServices.AppServices.LogEvent(key, parameters));
    }

    static void OnToken(string token)
    {
        ConfigTokenData(token);
        ZelkoSdk.LogLoadingStep("ReceiveFirebaseToken");
    }

    static void ConfigTokenData(string token)
    {
        Log.Info("A push token was received.");
        ZelkoCloudObject.SetInsightProperty(ZelkoCloudObject.TokenKey, token);
    }

    void OnStarted(bool initialized, bool initError)
    {
        _isInitError = initError;
        _isInitialized = initialized;
        // Only a successful start sends the queue; the loading step, the consent and the user id
        // follow in both cases.
        if (initialized)
            SendWaitingEvents();
        ZelkoSdk.LogLoadingStep("InitFirebaseFinish");
        OutsideServices.AppServices.GrantConsent(Enum.GetValues<Consent>());
        ZelkoCloudObject.Instance.SetUserId(OutsideServices.Behaviour.DistinctId);
    }
}
