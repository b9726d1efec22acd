using Zelko.Utils;

namespace Zelko;

/// <summary>The fallback for a missing utils bridge, whose remote config is only the defaults.</summary>
public sealed class DefaultUtilsBridge : IUtilsBridge
{
    readonly Dictionary<string, object> _defaultRemoteCfgs = [];

    public Task<string> GetChannel() => Task.FromResult("unknown");

    public void SetDefaultRemoteCfg(IReadOnlyDictionary<string, object> defaultCfgs)
    {
        foreach (var (key, value) in defaultCfgs)
            _defaultRemoteCfgs[key] = value;
    }

    public Task<string> GetRemoteConfigAsync(string key) =>
        Task.FromResult(ZelkoUtils.TextOf(_defaultRemoteCfgs.GetValueOrDefault(key)));
}
