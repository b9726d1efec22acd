/*
 * Runs the Monkey, which takes random steps from a seed, and checks that a run can be repeated and
 * that its script is a usable record. Equal seeds must give equal scripts, and a failure must
 * return when Script plays the recorded lines in a new session.
 */
using Ferngate;
using Ferngate.Puzzle;

namespace Grove.Tests.Playtest;

public class MonkeyTests
{
    [Fact]
    public void ASeedAlwaysTakesTheSameStepsWhichEndWithALevelPlayed()
    {
        // Each run gets a session of its own, so that nothing saved by the first can steer the
        // second.
        MonkeyRun Run()
        {
            using var session = new Session { Seed = 21 };
            return Monkey.Run(session, steps: 80, seed: 21, start: "late");
        }

        var (first, second) = (Run(), Run());
        Assert.Null(first.Failure);
        Assert.Equal(first.Script, second.Script);
        // Only the first and last lines are fixed; the middle is compared with itself.
        Assert.Equal(["from late", .. first.Script[1..^1], "play 1"], first.Script);
        Assert.Equal(80, first.Steps);
    }

    [Fact]
    public void TheMonkeyTakesTheStepsItIsToldAndNoClockIsSetWhereTimeCannotPass()
    {
        // This seed minimises the game on its last step but one.
        using var session = new Session { Seed = 15 };
        var run = Monkey.Run(session, steps: 40, seed: 15, start: "fresh");
        Assert.Null(run.Failure);
        Assert.Equal(40, run.Steps);
        // The minimised game has to be restored before the closing level can be played.
        Assert.Equal(["restore", "play 1"], run.Script[^2..]);

        // Both values sit at the edge of what DateTime can hold.
        foreach (var end in (DateTime[])[DateTime.MaxValue.AddSeconds(-1), DateTime.MinValue])
            Assert.StartsWith(
                "The clock cannot be set to",
                Assert.Throws<PlaytestException>(() => session.Clock = end).Message
            );
    }

    [Fact]
    public void ANegativeBalanceFailsTheRunWithAScriptThatFailsTheSameWay()
    {
        // A save in debt is set right as it loads, so the debt is run up in play.
        Session Owing() =>
            new()
            {
                Seed = 5,
                Boot = () =>
                {
                    GameBoot.Start();
                    RunUpDebt().Forget();
                },
            };

        string failure;
        List<string> script;
        using (var session = Owing())
            (failure, script) = Monkey.Run(session, steps: 40, seed: 5, start: "fresh") switch
            {
                { Failure: { } why } run => (why, run.Script),
                _ => throw new Xunit.Sdk.XunitException("The monkey missed the debt."),
            };
        Assert.Equal($"Line 2, '{script[1]}': The hints are -2, shown as -2.", failure);
        Assert.Equal(2, script.Count);

        using var replay = Owing();
        var again = Assert.ThrowsAny<Exception>(() => Script.Play(replay, string.Join('\n', script), TextWriter.Null));
        Assert.Equal($"Line 2, '{script[1]}': The hints are -2, shown as -2.", again.Message);
    }

    static async Task RunUpDebt()
    {
        await Wait.Until(() => PlayerSystem.Instance is not null);
        // Takes away all hints and two more: with 3 hints it adds -5, which leaves -2. The next
        // call brings the display to the same number, as the failure message expects.
        PlayerSystem.Instance.AddHint(-PlayerSystem.Instance.Hint.CurrentValue - 2, "test");
        PlayerSystem.Instance.SynchronizeViewHint();
    }
}
