namespace Zelko;

/// <summary>A registration for ad messages; disposing it withdraws it from its bridge, if it has one.</summary>
/// <param name="adType"><see cref="BridgeAdType.Unknown"/> hears every type.</param>
/// <param name="placement">The empty text hears every placement.</param>
public sealed class AdCallbackToken(
    BridgeAdType adType,
    string placement,
    Action<AdsCallbackMsg> onAdCallback,
    IAdsBridge? bridge
) : IDisposable
{
    public readonly BridgeAdType adType = adType;
    public readonly string placement = placement;
    public readonly Action<AdsCallbackMsg> onAdCallback = onAdCallback;
    public readonly IAdsBridge? bridge = bridge;

    /// <summary>Run on the bridge's first frame.</summary>
    public Action? onSDKInitializedCallback { get; set; }

    public void Dispose() => bridge?.UnRegisterAdCallback(this);

    internal void Offer(AdsCallbackMsg msg)
    {
        if (
            (placement.Length == 0 || placement == msg.placement)
            && (adType == BridgeAdType.Unknown || adType == msg.adType)
        )
            Log.Guard(msg, onAdCallback);
    }
}
