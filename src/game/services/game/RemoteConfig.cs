using Zelko;

namespace Ferngate.Services;

/// <summary>The game's own remote-config defaults, of which there are none so far, and its fixed ad pacing.</summary>
public static class RemoteConfig
{
    /// <summary>The seconds from one interstitial's appearance until the next may be asked for.</summary>
    public const int InterCd = 30;

    static readonly WorldLocal<Dictionary<string, object>> RemoteConfigDic = new(() => []);

    public static IReadOnlyDictionary<string, object> GetRemoteConfig() => RemoteConfigDic.Value;

    public static async Task Init()
    {
        await Wait.NextFrame();
        ZelkoSdk.SetDefaultRemoteCfg(RemoteConfigDic.Value);
    }
}
