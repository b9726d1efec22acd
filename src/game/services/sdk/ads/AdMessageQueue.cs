using static Zelko.BridgeAdState;

namespace Zelko;

/// <summary>
/// Ad messages on their way to the main thread. Networks disagree on whether a video's reward or its close comes
/// first, so a close waits a moment for its reward.
/// </summary>
sealed class AdMessageQueue
{
    const double CloseHoldSeconds = 1;

    readonly Queue<AdsCallbackMsg> messages = new();
    readonly Lock gate = new();
    AdsCallbackMsg? _closeCallbackMsg;
    bool _isRewarded,
        _isRvShown;

    public AdsCallbackMsg? Dequeue()
    {
        lock (gate)
            return messages.TryDequeue(out var msg) ? msg : null;
    }

    public void Enqueue(AdsCallbackMsg msg)
    {
        lock (gate)
        {
            if (msg.adType == BridgeAdType.RewardedVideo)
                EnqueueVideo(msg);
            else
                messages.Enqueue(msg);
        }
    }

    void EnqueueVideo(AdsCallbackMsg msg)
    {
        if (msg.adState is Closed or LuckyRvClosed && !_isRewarded)
        {
            ReleaseClose();
            _closeCallbackMsg = msg;
            MainThread.Post(() => DelayForCloseCallback(msg).Forget());
            return;
        }

        messages.Enqueue(msg);
        switch (msg.adState)
        {
            case Shown:
                _isRvShown = true;
                break;
            case Closed or LuckyRvClosed:
                _isRewarded = _isRvShown = false;
                break;
            case Rewarded when _closeCallbackMsg is null:
                _isRewarded = true;
                break;
            case Rewarded:
                ReleaseClose();
                break;
        }
    }

    /// <summary>A video that was shown and never reported its reward gets the benefit of the doubt.</summary>
    async Task DelayForCloseCallback(AdsCallbackMsg close)
    {
        await Wait.Seconds(CloseHoldSeconds);
        lock (gate)
        {
            if (!ReferenceEquals(_closeCallbackMsg, close))
                return;
            if (_isRvShown)
                messages.Enqueue(
                    new(close.adType, Rewarded, close.placement, close.chanceName, close.network, adId: close.adId)
                );
            _isRvShown = false;
            ReleaseClose();
        }
        ZelkoSdk.LogException("Ad Close Without Reward", ("zelko_network", close.network));
    }

    void ReleaseClose()
    {
        if (_closeCallbackMsg is { } held)
            messages.Enqueue(held);
        _closeCallbackMsg = null;
    }
}
