/*
 * Settles the seed and the starting save, lets Monkey.Run take its random steps, and reports the
 * outcome. A run without failure ends as one line of JSON on standard output. A failed one is
 * thrown as a PlaytestException whose message holds the seed, clock and script for a replay, and
 * which Running prints before returning exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Grove.Playtest;

/// <summary>The command that lets a monkey loose on the game.</summary>
static class MonkeyCommand
{
    public static Command Create()
    {
        var steps = new Option<int>("--steps") { Description = "How many steps to take.", Required = true };
        var start = new Option<string>("--start")
        {
            Description =
                $"The save to begin from: {string.Join(", ", Starts.Names)}; by default one picked by the seed.",
        };
        return new Command(
            "monkey",
            "Taps, drags, swipes, buys, turns the clock and restarts at random, and checks the game after every step. "
                + "It prints what it did on one JSON line, or the seed and a script that replays the failure."
        )
        {
            steps,
            start,
        }.Running(
            (session, given) =>
            {
                // With no seed given, each run takes a new one, and says which.
                var seed = given.GetValue<int?>("--seed") ?? Random.Shared.Next(1, 1_000_000);
                // Running leaves the session's own seed in place when --seed is absent, so the
                // drawn one must be stored here, or the seed reported would not be the one in use.
                session.Seed = seed;
                // The remainder ties the save to the seed: with three names, seed 7 takes the one
                // at index 1. Changing the number or order of the names changes what an old seed
                // starts from.
                var from = given.GetValue(start) ?? Starts.Names.ElementAt(seed % Starts.Names.Count);
                Let(session, given.GetValue(steps), seed, from);
            }
        );
    }

    static void Let(Session session, int steps, int seed, string start)
    {
        // Taken before the run, because the replay command needs the time at which the run began.
        var clock = session.Clock;
        var timer = Stopwatch.StartNew();
        var run = Monkey.Run(session, steps, seed, start);
        if (run.Failure is not null)
            throw new PlaytestException(
                $"The monkey failed with seed {seed}. {run.Failure}\n"
                    + $"Replay it with: playtest script FILE --seed {seed} --clock {clock:s}\n"
                    + "where FILE holds:\n"
                    + string.Join('\n', run.Script)
            );
        // Read once, so that both figures rest on the same time. The rate uses the unrounded
        // value: 500 steps in 12.34 seconds print as 12.3 and 40.5.
        var seconds = timer.Elapsed.TotalSeconds;
        Console.WriteLine(
            JsonSerializer.Serialize(
                new
                {
                    run.Steps,
                    Seed = seed,
                    Start = start,
                    Seconds = Math.Round(seconds, 1),
                    StepsPerSecond = Math.Round(run.Steps / seconds, 1),
                    run.Did,
                },
                JsonSerializerOptions.Web
            )
        );
    }
}
