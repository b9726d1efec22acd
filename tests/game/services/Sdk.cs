using Ferngate.Services;
using Grove.Platform;

namespace Grove.Tests.Services;

/// <summary>The game's systems and the SDK, with no pages.</summary>
static class Sdk
{
    public const string OneUnitEach = """
        "mediation_type": "max",
        "id_config": { "inter": { "ids": ["inter"] }, "banner": { "ids": ["banner"] }, "rv": { "ids": ["rv"] } }
        """;

    /// <param name="remoteConfig">The text of the file that overrides the shipped remote config.</param>
    public static Session NewSession(string remoteConfig = "{}")
    {
        var session = NoPages.NewSession();
        File.WriteAllText(Path.Combine(session.DataFolder, LocalRemoteConfig.OverrideFileName), remoteConfig);
        return session;
    }

    /// <summary>A remote config whose ad config has these members.</summary>
    public static string AdConfig(string members) => $$"""{ "zelko_ad_config": { {{members}} } }""";

    public static void Play(Action<Driver> body) => Play("{}", body);

    /// <summary>Plays with the SDK started and its ads loaded.</summary>
    public static void Play(string remoteConfig, Action<Driver> body)
    {
        using var session = NewSession(remoteConfig);
        session.Launch(game =>
        {
            game.StartSdk();
            body(game);
        });
    }

    /// <summary>Plays with a mediation service that says only what the test has it say.</summary>
    public static void Script(string adConfig, Action<Driver, ScriptedMediation> body)
    {
        using var session = NewSession(AdConfig(adConfig));
        session.Launch(game =>
        {
            var service = new ScriptedMediation();
            OutsideServices.Mediation = service;
            game.StartSdk();
            body(game, service);
        });
    }

    public static void StartSdk(this Driver game)
    {
        game.Await(SDKManager.Instance.InitAsync());
        game.Wait(0.5);
    }
}
