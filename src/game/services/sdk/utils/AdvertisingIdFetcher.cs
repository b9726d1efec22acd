using Grove.Platform;

namespace Zelko.Utils;

/// <summary>Asks the device for its advertising id.</summary>
public static class AdvertisingIdFetcher
{
    public static void RequestAdvertisingId(Action<string> callback) => Fetch(callback).Forget();

    static async Task Fetch(Action<string> callback) => callback(await OutsideServices.Device.RequestAdvertisingId());
}
