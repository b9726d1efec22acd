namespace Grove.Platform;

/// <summary>The figures of a device; a frequency of 0 is unknown.</summary>
public readonly record struct Hardware(int MemoryMegabytes, string ProcessorType, int Megahertz, int ProcessorCount);

/// <summary>What the operating system knows of the device and does for the app.</summary>
public interface IDevice
{
    event Action<string>? DeepLinkActivated;

    string ApplicationId { get; }
    Hardware Hardware { get; }
    bool IsOnline { get; }

    /// <summary>The link that the app was started with, or the empty text.</summary>
    string StartLink { get; }

    Task<string> RequestAdvertisingId();

    /// <summary>Hands an address to the store app.</summary>
    void OpenStorePage(string address);
}
