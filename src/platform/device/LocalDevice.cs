using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Grove.Platform;

/// <summary>Stands in for a phone's system: the advertising id is made up, and store pages are only recorded.</summary>
public sealed class LocalDevice : IDevice
{
    const int BytesPerMegabyte = 1 << 20;

    public event Action<string>? DeepLinkActivated;

    public string ApplicationId => "com.zurno.lettergrove";
    public string StartLink { get; set; } = "";
    public List<string> OpenedStorePages { get; } = [];

    /// <summary>Answers for <see cref="IsOnline"/> in place of this computer's network.</summary>
    public bool? PretendsOnline { get; set; }
    public bool IsOnline => PretendsOnline ?? NetworkInterface.GetIsNetworkAvailable();

    public Hardware Hardware =>
        new(
            (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
            RuntimeInformation.ProcessArchitecture.ToString(),
            Megahertz: 0,
            Environment.ProcessorCount
        );

    public Task<string> RequestAdvertisingId() => Later.Answer(() => LocalId.Of("advertising_id"));

    public void OpenStorePage(string address) => OpenedStorePages.Add(address);

    /// <summary>Has a link arrive, as if the player had followed it from another app.</summary>
    public void ActivateDeepLink(string link) => Later.Do(() => DeepLinkActivated?.Invoke(link));
}
