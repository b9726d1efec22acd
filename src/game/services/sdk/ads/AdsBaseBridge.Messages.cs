/*
 * Carries ad messages from the services to the registered callbacks. Messages are queued under a
 * lock and delivered in Update, which adds waiting tokens, drains the queue and then removes
 * withdrawn ones. A token withdrawn during a drain can therefore still hear the rest of it.
 */
namespace Zelko;

// Registrations change only between drains, so that a callback may register and unregister freely.
public abstract partial class AdsBaseBridge
{
    readonly AdMessageQueue _callbackMsgQueue = new();
    readonly List<AdCallbackToken> _adCallbackTokens = [],
        _additionTokens = [],
        _removalTokens = [];
    bool _hadHandleSDKInitialized;

    public void EnqueueAdCallback(AdsCallbackMsg msg) => _callbackMsgQueue.Enqueue(msg);

    /// <summary>If an ad of the type is ready already, the callback hears so at once.</summary>
    public AdCallbackToken RegisterAdCallback(
        string placement,
        BridgeAdType adType,
        Action<AdsCallbackMsg> onAdCallback
    )
    {
        var token = new AdCallbackToken(adType, placement, onAdCallback, this);
        if (IsAdsReady(placement, adType, "", false))
            onAdCallback(new(adType, BridgeAdState.Ready, placement));
        _additionTokens.Add(token);
        return token;
    }

    public void UnRegisterAdCallback(AdCallbackToken token) => _removalTokens.Add(token);

    public void Update()
    {
        AddTokensInMainLoop();
        if (!_hadHandleSDKInitialized)
        {
            // Set before the callbacks run, so that one that throws does not make them all run
            // again next frame.
            _hadHandleSDKInitialized = true;
            _adCallbackTokens.ForEach(token => token.onSDKInitializedCallback?.Invoke());
        }
        InvokeCallbacks();
        RemoveTokensInMainLoop();
    }

    void AddTokensInMainLoop()
    {
        _adCallbackTokens.AddRange(_additionTokens);
        _additionTokens.Clear();
    }

    void InvokeCallbacks()
    {
        while (_callbackMsgQueue.Dequeue() is { } msg)
        {
            // The waterfall goes first, so callbacks find the loading state already updated for
            // this message.
            FollowWaterfall(msg);
            foreach (var token in _adCallbackTokens)
                token.Offer(msg);
        }
    }

    void RemoveTokensInMainLoop()
    {
        foreach (var token in _removalTokens)
        {
            _adCallbackTokens.Remove(token);
            // A token registered and withdrawn within one drain is still waiting in this list;
            // left there, it would join on the next frame.
            _additionTokens.Remove(token);
        }
        _removalTokens.Clear();
    }
}
