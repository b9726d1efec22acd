using System.Text.Json;

namespace Grove.Playtest;

/// <summary>The median and the 99th percentile of a scene's frames, in milliseconds.</summary>
public sealed record ScenePace(double P50Ms, double P99Ms);

/// <summary>What a benchmark measured: the yardstick copy, and the pace of each scene.</summary>
public sealed record BenchResult(double CopyMs, Dictionary<string, ScenePace> Scenes);

/// <summary>Times the update and the drawing of the game's busiest screens at a phone's resolution.</summary>
public static class Bench
{
    static readonly JsonSerializerOptions snakeCase = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    /// <param name="model">Gives every scene its seed and clock; each plays on a fresh install, as the window would.</param>
    /// <param name="frames">How many frames each scene is timed for.</param>
    /// <param name="output">Gets a line for each scene as it ends, and the whole result as the last line, in JSON.</param>
    public static BenchResult Run(Session model, int frames, TextWriter output)
    {
        var copy = Median(FrameMeter.Copies(Math.Max(frames, 100)));
        output.WriteLine(
            $"copy: {copy:F3} ms, one full-screen image at {FrameMeter.Size.Width} x {FrameMeter.Size.Height}"
        );

        Dictionary<string, ScenePace> scenes = [];
        foreach (var (name, play) in BenchScenes.All)
        {
            using var session = new Session
            {
                Seed = model.Seed,
                Clock = model.Clock,
                Watched = true,
            };
            var times = play(session, frames);
            var pace = scenes[name] = new(Round(Median(times)), Round(Percentile(times, 0.99)));
            output.WriteLine(
                $"{name}: {times.Length} frames, median {pace.P50Ms:F3} ms ({pace.P50Ms / copy:F1} copies), "
                    + $"99th percentile {pace.P99Ms:F3} ms ({pace.P99Ms / copy:F1} copies)"
            );
        }

        var result = new BenchResult(Round(copy), scenes);
        output.WriteLine(JsonSerializer.Serialize(result, snakeCase));
        return result;
    }

    static double Median(double[] times) => Percentile(times, 0.5);

    /// <summary>The nearest rank: the smallest time that this share of the times does not exceed.</summary>
    static double Percentile(double[] times, double share)
    {
        if (times.Length == 0)
            throw new PlaytestException("A scene ended before it was timed.");
        var sorted = times.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    static double Round(double milliseconds) => Math.Round(milliseconds, 3);
}
