using Ferngate;

namespace Grove.Tests;

/// <summary>Launches the hub, its managers and the page canvases, with no scene and with the tests' own templates.</summary>
public static class Hub
{
    public static void Boot()
    {
        AssetStore.ProvideTemplates(typeof(Hub).Assembly);
        GameBoot.StartHub();
    }

    public static void Play(Action<Driver> body) => Session.Play(Boot, body);

    public static Session NewSession() => new() { Boot = Boot };
}
