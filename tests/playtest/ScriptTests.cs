/*
 * Checks the playtest scripts, which drive a session step by step and write out what each dump
 * sees. The restart and failure tests go through the private Play, which boots a session into
 * Counter, a lone labelled button, and returns the dumped lines. Counter keeps one count in a
 * static and one in Prefs, so a restart shows which of them survives. The level test leaves the
 * session's boot as it is.
 */
using Grove.Tests.Engine;

namespace Grove.Tests.Playtest;

public class ScriptTests
{
    [Fact]
    public void ARestartForgetsStaticsAndKeepsDataAndTheClock()
    {
        // The second tap finds the button by its text, so it also needs the first tap to be
        // counted and drawn. Skipping 24 hours turns day 17 into 18.
        var dumps = Play("tap counterButton\ntap 1 now, 1 ever, day 17\ndump\n\n# a day later\nskip 24\nrestart\ndump");

        Assert.Collection(
            dumps,
            first => Assert.EndsWith("""[{"text":"2 now, 2 ever, day 17","x":460,"y":440}]}""", first),
            second => Assert.Contains("0 now, 2 ever, day 18", second)
        );
    }

    [Fact]
    public void SwipeAndSolvePlayTheFirstLevel()
    {
        using var session = new Session();
        var output = new StringWriter();
        Script.Play(session, "wait 5\nswipe at\nsolve\nwait 10\ndump", output);
        Assert.Contains("LEVEL 2", output.ToString());
    }

    /// <summary>
    /// A fragment of the message is enough, from any type of exception.
    /// </summary>
    [Theory]
    [InlineData("tap nothing", "Line 1, 'tap nothing': Nothing called 'nothing'")]
    [InlineData("wait 1\ndance", "Line 2, 'dance': There is no such step")]
    [InlineData("drag 1 2 3", "It takes 4 numbers")]
    [InlineData("type hello", "No text field")]
    [InlineData("minimise\ntap counterButton", "minimised")]
    [InlineData("back\nwait 1", "the back key broke")]
    public void AStepThatFailsSaysWhy(string script, string why) =>
        Assert.Contains(why, Assert.ThrowsAny<Exception>(() => Play(script)).Message);

    static string[] Play(string script)
    {
        using var session = new Session { Boot = Counter.Boot };
        var output = new StringWriter();
        Script.Play(session, script, output);
        // Dropping empty entries removes the one after the last line break, which would otherwise
        // count as another dump.
        return output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    sealed class Counter : Component
    {
        static readonly WorldLocal<int> tapsThisLaunch = new();

        public required Button counterButton;

        public static void Boot() =>
            Stage.Add(
                new Node()
                    .Sized(400, 80)
                    .At(100, 200)
                    .With(new Label("", Bare.Ink))
                    .With(new Button(), out var button)
                    .With(new Counter { counterButton = button })
            );

        protected override void OnAwake() =>
            counterButton.Clicked += () =>
            {
                tapsThisLaunch.Value++;
                Prefs.SetInt("taps", Prefs.GetInt("taps") + 1);
            };

        protected override void OnUpdate()
        {
            Node.Require<Label>().Text =
                $"{tapsThisLaunch.Value} now, {Prefs.GetInt("taps")} ever, day {Clock.Now.Day}";
            if (Keyboard.BackPressed)
                throw new InvalidOperationException("the back key broke");
        }
    }
}
