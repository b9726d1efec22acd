using Grove.Platform;

namespace Zelko;

/// <summary>The SDK's services that are neither ads nor events.</summary>
public interface IUtilsBridge
{
    bool IsInitialized => true;

    /// <summary>Where this installation came from.</summary>
    Task<string> GetChannel();

    /// <summary>Opens the app's page in the store.</summary>
    void RateStars() =>
        OutsideServices.Device.OpenStorePage($"market://details?id={OutsideServices.Device.ApplicationId}");

    void SetDefaultRemoteCfg(IReadOnlyDictionary<string, object> defaultCfgs);

    Task<string> GetRemoteConfigAsync(string key);
}
