/*
 * Play starts a loopback server, writes its address and the salt into the settings asset, launches
 * a hub session and hands driver and server to the test body.
 */
using Grove.Platform;

namespace Grove.Tests.Toolkit;

/// <summary>Launches the hub with its server settings pointing at a server on this computer.</summary>
static class Api
{
    public const string Salt = "pepper";

    public static void Play(Func<Asked, Reply> answer, Action<Driver, LoopbackServer> body)
    {
        using var server = new LoopbackServer(answer);
        // Declared after the server and so disposed before it: the session never outlives the
        // address it talks to.
        using var session = Hub.NewSession();
        var settings = $$"""
            { "releaseServerPath": "{{server.Url}}", "releaseTokenSalt": "{{Salt}}", "timeServerHost": "{{server.Url}}" }
            """;
        session
            .WithAsset("Orvel/Settings/ServerSettings", settings)
            .Launch(game =>
            {
                // The settings must be in place before the launch, but the device is put online
                // only once the game runs.
                SetOnline(true);
                body(game, server);
            });
    }

    public static void SetOnline(bool online) => ((LocalDevice)OutsideServices.Device).PretendsOnline = online;
}
