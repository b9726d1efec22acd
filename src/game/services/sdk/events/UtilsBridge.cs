namespace Zelko;

/// <summary>Takes the install channel from attribution, and remote config from the app services.</summary>
public sealed class UtilsBridge : IUtilsBridge
{
    readonly bool _isInitialized = true;
    ZelkoAttributionObject? attributionObject;

    public bool IsInitialized => _isInitialized;

    /// <returns>The empty text while attribution has not been started.</returns>
    public async Task<string> GetChannel()
    {
        attributionObject ??= Stage.Find<ZelkoAttributionObject>();
        if (attributionObject is { channel: "" })
            await Wait.While(() => attributionObject.channel.Length == 0);
        return attributionObject?.channel ?? "";
    }

    public void SetDefaultRemoteCfg(IReadOnlyDictionary<string, object> defaultCfgs) =>
        ZelkoCloudObject.Instance.SetDefaultRemoteCfg(defaultCfgs);

    public Task<string> GetRemoteConfigAsync(string key) => ZelkoCloudObject.Instance.GetRemoteConfigAsync(key);
}
