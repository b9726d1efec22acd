/*
 * Passes remote config, channel and rating calls to the utils bridge, and reads numbers and truth
 * values from the config's text, with 0 and false for text that does not parse.
 */
using System.Globalization;

namespace Zelko;

// Remote config values, the install channel and the rating page.
public sealed partial class SdkBridge
{
    /// <summary>
    /// If no bridge is set at first use, the fallback is created and kept, so defaults given to it
    /// are still there for later reads.
    /// </summary>
    IUtilsBridge Utilities => _utilsBridge ??= new DefaultUtilsBridge();

    public void SetDefaultRemoteCfg(IReadOnlyDictionary<string, object> defaultRemoteCfgs) =>
        Utilities.SetDefaultRemoteCfg(defaultRemoteCfgs);

    public Task<string> GetRemoteConfigAsync(string key) => Utilities.GetRemoteConfigAsync(key);

    /// <returns>0 for a value that is no number.</returns>
    public async Task<float> GetNumberRemoteConfigAsync(string key) =>
        float.TryParse(
            await GetRemoteConfigAsync(key),
            NumberStyles.Float,
            CultureInfo.InvariantCulture,
            out var number
        )
            ? number
            : 0;

    /// <summary>
    /// Only "true", in any case, counts as true; "1" and the empty text give false.
    /// </summary>
    public async Task<bool> GetBoolRemoteConfigAsync(string key) =>
        bool.TryParse(await GetRemoteConfigAsync(key), out var truth) && truth;

    public Task<string> GetChannel() => Utilities.GetChannel();

    public void RateStars() => Utilities.RateStars();
}
