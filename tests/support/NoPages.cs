using Ferngate;

namespace Grove.Tests;

/// <summary>The game's managers and systems on an empty stage, for testing what lies beneath the pages.</summary>
static class NoPages
{
    public static Session NewSession() => new() { Boot = Boot };

    public static void Play(Action<Driver> body) => Session.Play(Boot, body);

    static void Boot()
    {
        Hub.Boot();
        GameManager.Instance.AddGameSystems();
        GameManager.Instance.InitializeSystems();
    }
}
