using System.Text.Json;
using SkiaSharp;

namespace Grove.Tests.Playtest;

// Three frames a scene tell nothing of speed: this only sees that the bench runs through and reports as it should.
[Trait("Outside", "clock")] // a bench keeps the pace of real frames and times them
public class BenchSmokeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBenchRunsThroughEveryBusyScreenAndEndsWithOneLineOfJson(bool busyDisk)
    {
        var output = new StringWriter();
        // A window wider than the canvas, so that the surroundings beside it are drawn and timed too.
        Bench.Run(new Session(), frames: 3, new SKSizeI(900, 600), output, busyDisk);

        var last = JsonDocument.Parse(output.ToString().TrimEnd().Split(Environment.NewLine)[^1]).RootElement;
        Assert.Equal((900, 600), (last.GetProperty("width").GetInt32(), last.GetProperty("height").GetInt32()));
        Assert.Contains("one full-screen image at 900 x 600", output.ToString());
        Assert.True(last.GetProperty("copy_ms").GetDouble() > 0);
        var scenes = last.GetProperty("scenes").EnumerateObject().ToList();
        Assert.Equal(["board", "complete", "store", "journey", "butterflies"], scenes.Select(scene => scene.Name));
        Assert.All(
            scenes,
            scene =>
                Assert.InRange(
                    scene.Value.GetProperty("p50_ms").GetDouble(),
                    double.Epsilon,
                    scene.Value.GetProperty("p99_ms").GetDouble()
                )
        );

        // Beside another writer, every scene saves, and no frame waits for it.
        Assert.Equal(busyDisk, last.TryGetProperty("saves", out var saves) && saves.ValueKind != JsonValueKind.Null);
        if (!busyDisk)
            return;
        Assert.True(saves.GetProperty("load").GetProperty("syncs").GetInt32() > 0);
        Assert.All(
            saves.GetProperty("scenes").EnumerateObject(),
            scene =>
                Assert.Equal(
                    (true, 0),
                    (
                        scene.Value.GetProperty("writes").GetInt32() > 0,
                        scene.Value.GetProperty("frame_thread").GetInt32()
                    )
                )
        );
    }
}
