using System.Text.Json;
using SkiaSharp;

namespace Grove.Playtest;

/// <summary>
/// The pace of a scene, in milliseconds: the frames that open it, to the first that shows it, and then the frames after
/// them, with the collections and the compiling that ran in those.
/// </summary>
/// <param name="FirstMs">The longest of the frames that open the scene.</param>
/// <param name="P50Ms">The median of the frames after the opening.</param>
/// <param name="SteadyP99Ms">The 99th percentile of the frames after the opening that neither collected nor compiled.</param>
/// <param name="OverBudget">How many frames after the opening took longer than a frame of a 60 Hz screen.</param>
public sealed record ScenePace(
    int Frames,
    int Opening,
    double FirstMs,
    double P50Ms,
    double P99Ms,
    double MaxMs,
    double SteadyP99Ms,
    int OverBudget,
    Collections Collections,
    int CompilingFrames
);

/// <summary>The collections of a scene's frames after the opening, by the oldest generation that each frame reached.</summary>
public sealed record Collections(int Gen0, int Gen1, int Gen2, double MaxPauseMs);

/// <summary>What a benchmark measured in a window of one size: the yardstick copy, and the pace of each scene.</summary>
/// <param name="Saves">With another writer on the disk: what each scene's writes took, and what that writer did.</param>
public sealed record BenchResult(
    int Width,
    int Height,
    double CopyMs,
    BenchRuntime Runtime,
    Dictionary<string, ScenePace> Scenes,
    BusyDiskResult? Saves = null
);

/// <inheritdoc cref="BenchResult"/>
public sealed record BusyDiskResult(DiskLoad Load, Dictionary<string, SavePace> Scenes);

/// <summary>Times the update and the drawing of the game's busiest screens in a window of a given size.</summary>
public static class Bench
{
    const double FrameBudgetMs = 1000.0 / 60;

    static readonly JsonSerializerOptions snakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <param name="model">Gives every scene its seed and clock; each plays on a fresh install, as the window would.</param>
    /// <param name="frames">How many frames each scene is timed for.</param>
    /// <param name="window">The window's size in pixels, which every scene is laid out and drawn for.</param>
    /// <param name="output">Gets a line for each scene as it ends, and the whole result as the last line, in JSON.</param>
    /// <param name="busyDisk">Whether another writer keeps the disk busy all the while, and the saves are timed.</param>
    public static BenchResult Run(Session model, int frames, SKSizeI window, TextWriter output, bool busyDisk = false)
    {
        var runtime = BenchRuntime.Current;
        output.WriteLine($"runtime: {runtime}");
        var copy = Median(FrameMeter.Copies(Math.Max(frames, 100), window));
        output.WriteLine($"copy: {copy:F3} ms, one full-screen image at {window.Width} x {window.Height}");

        using var disk = busyDisk ? BusyDisk.Start() : null;
        Dictionary<string, ScenePace> scenes = [];
        Dictionary<string, SavePace> saves = [];
        foreach (var (name, play) in BenchScenes.All)
        {
            using var session = new Session
            {
                Seed = model.Seed,
                Clock = model.Clock,
                Watched = true,
                Window = window,
                BeforeEveryLaunch = () => FrameMeter.OpenWindow(window),
            };
            var timeSaves = disk is null ? null : BusyDisk.Watch(session);
            var pace = scenes[name] = Pace(play(session, frames));
            output.WriteLine(Describe(name, pace, copy));
            if (timeSaves is not null)
                output.WriteLine(BusyDisk.Describe(saves[name] = timeSaves()));
        }

        var result = new BenchResult(
            window.Width,
            window.Height,
            Round(copy),
            runtime,
            scenes,
            disk is null ? null : new(disk.Load, saves)
        );
        if (result.Saves is { Load: var load })
            output.WriteLine(
                $"busy disk: another writer wrote {load.WrittenMib} MiB and synced {load.Syncs} times in {load.Seconds} s"
            );
        output.WriteLine(JsonSerializer.Serialize(result, snakeCase));
        return result;
    }

    static ScenePace Pace(SceneFrames scene)
    {
        var (frames, opening) = (scene.Frames, scene.Opening);
        if (frames.Length == 0)
            throw new PlaytestException("A scene ended before it was timed.");
        // A scene that has only opened is paced by its opening.
        var later = frames.Length > opening ? frames[opening..] : frames;
        var times = later.Select(frame => frame.Ms).ToArray();
        var steady = later.Where(frame => frame.IsSteady).Select(frame => frame.Ms).DefaultIfEmpty(0).ToArray();
        var collecting = later.Where(frame => frame.Collections > 0).ToList();
        return new(
            frames.Length,
            opening,
            Round(frames[..opening].Max(frame => frame.Ms)),
            Round(Median(times)),
            Round(Percentile(times, 0.99)),
            Round(times.Max()),
            Round(Percentile(steady, 0.99)),
            times.Count(ms => ms > FrameBudgetMs),
            new(
                collecting.Count(frame => frame.Generation == 0),
                collecting.Count(frame => frame.Generation == 1),
                collecting.Count(frame => frame.Generation == 2),
                Round(collecting.Select(frame => frame.PauseMs).DefaultIfEmpty(0).Max())
            ),
            later.Count(frame => frame.Compiled > 0)
        );
    }

    static string Describe(string name, ScenePace pace, double copy) =>
        $"{name}: {pace.Frames} frames, opening {pace.Opening} of them at worst {pace.FirstMs:F1} ms; then median {pace.P50Ms:F3} ms "
        + $"({pace.P50Ms / copy:F1} copies), 99th percentile {pace.P99Ms:F3} ms ({pace.P99Ms / copy:F1} copies), "
        + $"worst {pace.MaxMs:F1} ms, {pace.OverBudget} over {FrameBudgetMs:F1} ms; "
        + $"without collections or compiling 99th percentile {pace.SteadyP99Ms:F3} ms; "
        + $"collections in {pace.Collections.Gen0} + {pace.Collections.Gen1} + {pace.Collections.Gen2} frames "
        + $"(generations 0, 1, 2), longest pause {pace.Collections.MaxPauseMs:F1} ms; "
        + $"compiling in {pace.CompilingFrames} frames";

    static double Median(double[] times) => Percentile(times, 0.5);

    /// <summary>The nearest rank: the smallest time that this share of the times does not exceed.</summary>
    static double Percentile(double[] times, double share)
    {
        var sorted = times.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    static double Round(double milliseconds) => Math.Round(milliseconds, 3);
}
