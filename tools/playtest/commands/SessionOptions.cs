using System.CommandLine;

namespace Grove.Playtest;

/// <summary>The options that every command shares, and the way every command ends.</summary>
static class SessionOptions
{
    static readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "The game's data folder; by default a fresh, temporary one.",
        Recursive = true,
    };

    static readonly Option<int?> seed = new("--seed") { Description = "Seeds all chance.", Recursive = true };

    static readonly Option<DateTime?> clock = new("--clock")
    {
        Description = "The local time at launch, such as 2025-04-17T12:00:00, which is the default.",
        Recursive = true,
    };

    public static Option[] All => [dataDir, seed, clock];

    /// <summary>Gives a command its work. Whatever goes wrong is said on standard error, with exit code 1.</summary>
    public static Command Running(this Command command, Action<Session, ParseResult> work)
    {
        command.SetAction(given =>
        {
            try
            {
                using var session = new Session(given.GetValue(dataDir));
                session.Seed = given.GetValue(seed) ?? session.Seed;
                session.Clock = given.GetValue(clock) ?? session.Clock;
                work(session, given);
                return 0;
            }
            catch (Exception error)
            {
                // By name, since a launch throws its own copy of the type.
                var isExpected = error.GetType().Name == nameof(PlaytestException) || error.IsFileFailure();
                Console.Error.WriteLine(isExpected ? error.Message : error.ToString());
                return 1;
            }
        });
        return command;
    }
}
