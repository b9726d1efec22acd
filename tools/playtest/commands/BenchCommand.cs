using System.CommandLine;

namespace Grove.Playtest;

/// <summary>The command that times the busiest screens.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames")
        {
            Description = "How many frames each scene is timed for.",
            DefaultValueFactory = _ => 1200,
        };
        return new Command(
            "bench",
            "Times update and drawing at 1080 x 1920 for the busiest screens and for one plain full-screen copy, "
                + "and prints the medians and 99th percentiles, last as one line of JSON."
        )
        {
            frames,
        }.Running((session, given) => Bench.Run(session, Math.Max(1, given.GetValue(frames)), Console.Out));
    }
}
