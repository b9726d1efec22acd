namespace Grove.Playtest;

/// <summary>What a monkey did: the script of every step it took, each kind counted, and what failed, if anything did.</summary>
public sealed record MonkeyRun(
    int Seed,
    string Start,
    List<string> Script,
    Dictionary<string, int> Did,
    string? Failure
)
{
    /// <summary>The steps taken, not counting the line that names the start.</summary>
    public int Steps => Script.Count - 1;
}

/// <summary>
/// Plays at random, as a toddler would, through the steps of a script, so that a failure can be replayed. After every
/// step the game must have logged no error and hold no negative amount; now and then it must show what it holds once it
/// is at rest, and let a level be played to its end.
/// </summary>
public static class Monkey
{
    const int StepsBetweenChecks = 150,
        StepsBetweenLevels = 1000;

    public static MonkeyRun Run(Session session, int steps, int seed, string start)
    {
        var run = new MonkeyRun(seed, start, [$"from {start}"], [], null);
        session.From(start);
        for (var launch = 0; run.Steps < steps && run.Failure is null; launch++)
        {
            // Each launch has a source of its own, so that the same seed always takes the same steps.
            var (taken, budget, random) = (run.Steps, steps - run.Steps, new Random(seed * 7919 + launch));
            var part = session.Launch(game => new Hands(game, random, taken).Play(budget));
            run.Script.AddRange(part.Lines);
            foreach (var (kind, count) in part.Did)
                run.Did[kind] = run.Did.GetValueOrDefault(kind) + count;
            run = run with { Failure = part.Failure };
        }
        return run;
    }

    /// <summary>What one launch did. A part that ends with no failure ends with a restart, or with the last step.</summary>
    sealed record Part(List<string> Lines, Dictionary<string, int> Did, string? Failure);

    sealed class Hands(Driver game, Random random, int taken)
    {
        readonly List<string> lines = [];
        readonly Dictionary<string, int> did = [];
        readonly Monkeying ideas = new(game, random);

        public Part Play(int budget)
        {
            while (lines.Count < budget)
            {
                var (step, left) = (taken + lines.Count + 1, budget - lines.Count);
                // The run ends with a level, in the front: the step before brings the game back, as it may be minimised.
                IEnumerable<(string, string)> next =
                    left == 2 ? [("restore", "restore")]
                    : left == 1 || step % StepsBetweenLevels == 0 ? Calm(("level", "play 1"))
                    : step % StepsBetweenChecks == 0 ? Calm(("check", "check"))
                    : [ideas.Next()];
                foreach (var (kind, line) in next)
                    if (Take(kind, line) is { } part)
                        return part;
            }
            return Quit();
        }

        // A check needs the game in the front.
        static IEnumerable<(string, string)> Calm((string, string) check) =>
            App.IsPaused ? [("restore", "restore"), check] : [check];

        /// <returns>The end of this launch, if the step ended it.</returns>
        Part? Take(string kind, string line)
        {
            lines.Add(line);
            did[kind] = did.GetValueOrDefault(kind) + 1;
            if (line == "restart")
                return Quit();
            try
            {
                Script.Take(game, line, TextWriter.Null);
                return null;
            }
            catch (Exception error)
            {
                return Failed(error);
            }
        }

        // Here rather than after the launch, so that a failure to quit keeps the lines that led to it.
        Part Quit()
        {
            try
            {
                game.Quit();
                return new(lines, did, null);
            }
            catch (Exception error)
            {
                return Failed(error);
            }
        }

        Part Failed(Exception error)
        {
            var why = error is PlaytestException ? error.Message : error.ToString();
            game.TakeErrors();
            game.Crash();
            // Numbered as the replay will number it, after the line that names the start.
            return new(lines, did, $"Line {taken + lines.Count + 1}, '{lines[^1]}': {why}");
        }
    }
}
