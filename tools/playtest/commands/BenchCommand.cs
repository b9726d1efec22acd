/*
 * Declares the bench options and leaves the timing to Bench.Run, which writes its results to
 * standard output. SessionOptions.Running wraps the work: it opens the session, applies the shared
 * seed and clock, and turns an exception into a message on standard error and exit code 1. Values
 * are read from the parse result when the command runs, not while it is built.
 */
using System.CommandLine;
using SkiaSharp;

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
        var busyDisk = new Option<bool>("--busy-disk")
        {
            Description =
                "Keeps another writer writing and syncing on the disk of the data folders all the while, and prints "
                + "how long the saves took and how many frames waited on one.",
        };
        // WindowSize.Parse splits at a lower-case x and wants two positive whole numbers, so
        // 2560x1440 becomes 2560 across and 1440 down, while 2560X1440 or 0x1440 throws.
        var size = new Option<SKSizeI>("--size")
        {
            Description = "The window's size, such as 2560x1440, which every scene is laid out and drawn for.",
            DefaultValueFactory = _ => FrameMeter.PhoneSize,
            CustomParser = given => WindowSize.Parse(given.Tokens[0].Value),
        };
        return new Command(
            "bench",
            "Times update and drawing for the busiest screens and for one plain full-screen copy, in a window of "
                + "1080 x 1920 or of the size given, and prints each scene's first frame, the median, 99th percentile and worst of the frames after it, "
                + "and the collections and compiling among them, last as one line of JSON. It times the game as it "
                + "ships, so it runs only from the published playtest: dotnet publish tools/playtest -c Release."
        )
        {
            frames,
            busyDisk,
            size,
        }.Running(
            (session, given) =>
            {
                // This comes before Bench.Run, so that a build which doesn't count as shipped
                // prints no timings that could be mistaken for real ones.
                if (BenchRuntime.Current is { IsShipped: false } runtime)
                    throw new PlaytestException(
                        $"The bench times the game as it ships, and this is not it ({runtime}): "
                            + "run it from dotnet publish tools/playtest -c Release."
                    );
                // Zero or a negative count is raised to 1, so --frames 0 still asks for one frame.
                Bench.Run(
                    session,
                    Math.Max(1, given.GetValue(frames)),
                    given.GetValue(size),
                    Console.Out,
                    given.GetValue(busyDisk)
                );
            }
        );
    }
}
