/*
 * A click first asks ShouldShowRv, then shows an ad that is ready, or reports that none is and,
 * with auto-load off, asks for one to load. The ad's states come back through OnStateChanged, and
 * Follow turns them into the public callbacks. The callback token and the reward flag belong to
 * one listening spell, which EnableAdListener begins and DisableAdListener ends on close, on an
 * exception or on destroy.
 */
namespace Zelko;

/// <summary>Makes the button on its node show an ad.</summary>
public sealed class AdsButton : Component
{
    public Action? OnRewarded,
        OnClicked,
        OnAdNotReadyCallback,
        OnADShowCallback;

    /// <summary>Asked at each click, and may refuse it.</summary>
    public Func<bool>? ShouldShowRv;
    public string placement = "",
        chanceName = "";
    public BridgeAdType AdType;

    AdCallbackToken? _adCallbackToken;
    bool _isAdRewarded;

    public void OnClick()
    {
        if (!MayShow())
            return;
        if (ZelkoSdk.IsAdsReady(placement, AdType, chanceName))
        {
            EnableAdListener();
            ShowAd();
            return;
        }

        OnAdNotReadyCallback?.Invoke();
        if (!ZelkoSdk.IsAdsAutoLoadToggle())
        {
            EnableAdListener();
            ZelkoSdk.LoadAd(placement, AdType);
        }
    }

    public void EnableAdListener()
    {
        // Dropping the former token first keeps one registration per button, however often it is
        // clicked, and clears a reward noted for an earlier ad.
        DisableAdListener();
        _adCallbackToken = ZelkoSdk.RegisterAdCallback(placement, AdType, OnStateChanged);
    }

    public void DisableAdListener()
    {
        _adCallbackToken?.Dispose();
        (_adCallbackToken, _isAdRewarded) = (null, false);
    }

    protected override void OnAwake() => Node.Require<Button>().Clicked += OnClick;

    protected override void OnDestroy() => DisableAdListener();

    void OnStateChanged(AdsCallbackMsg msg)
    {
        try
        {
            Follow(msg.adState);
        }
        catch (Exception)
        {
            // An exception from a callback such as OnRewarded skips the rest of Follow, so the
            // listening ends here instead.
            DisableAdListener();
        }
    }

    void Follow(BridgeAdState state)
    {
        switch (state)
        {
            // With auto-load on, Ready matches no case and is passed over.
            case BridgeAdState.Ready when !ZelkoSdk.IsAdsAutoLoadToggle():
                ShowAd();
                OnADShowCallback?.Invoke();
                break;
            case BridgeAdState.Clicked:
                OnClicked?.Invoke();
                break;
            case BridgeAdState.Rewarded:
                // The reward is only noted here and given out at Closed, so closing an ad without
                // it calls nothing.
                _isAdRewarded = true;
                break;
            case BridgeAdState.Closed:
                if (_isAdRewarded)
                    OnRewarded?.Invoke();
                DisableAdListener();
                break;
        }
    }

    bool MayShow()
    {
        try
        {
            return ShouldShowRv?.Invoke() ?? true;
        }
        catch (Exception)
        {
            // A check that throws counts as a refusal, while having no check at all counts as
            // consent.
            return false;
        }
    }

    // Registering while an ad is ready is answered at once, and that answer may have shown the ad already.
    void ShowAd()
    {
        if (ZelkoSdk.IsAdsReady(placement, AdType, chanceName))
            ZelkoSdk.TryShowAdAsync(placement, AdType, chanceName).Forget();
    }
}
