using static Zelko.BridgeAdState;

namespace Zelko;

public abstract partial class AdsBaseBridge
{
    /// <summary>Listens to a full-screen ad from before it shows until it ends, and tells whether it paid.</summary>
    sealed class _AdCallbackProxy
    {
        readonly ZelkoAdItem unit;
        readonly AdCallbackToken _token;
        BridgeAdState _adState;
        bool _adEnd,
            _isRewarded;

        public _AdCallbackProxy(AdsBaseBridge bridge, ZelkoAdItem unit)
        {
            this.unit = unit;
            _token = bridge.RegisterAdCallback("", unit.adType, onAdCallback);
        }

        void onAdCallback(AdsCallbackMsg msg)
        {
            _adState = msg.adState;
            _isRewarded |= _adState == Rewarded;
            // Another unit may fail to load while this one plays on.
            _adEnd |= _adState is Closed or Rewarded || (_adState == Error && msg.adId == unit.adId);
        }

        public async Task<BridgeAdState> WaitForClose()
        {
            using (_token)
                await Wait.Until(() => _adEnd);
            return _isRewarded ? Rewarded : Closed;
        }
    }
}
