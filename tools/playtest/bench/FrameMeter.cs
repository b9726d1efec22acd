using System.Diagnostics;
using System.Runtime;
using SkiaSharp;

namespace Grove.Playtest;

/// <summary>One timed frame, and what the runtime did on its thread meanwhile.</summary>
/// <param name="Collections">How many collections ran; <paramref name="Generation"/> is the oldest they reached.</param>
/// <param name="Compiled">How many methods the frame thread compiled, first calls and tier-ups alike.</param>
public readonly record struct FrameTime(double Ms, int Collections, int Generation, double PauseMs, int Compiled)
{
    public bool IsSteady => Collections == 0 && Compiled == 0;
}

/// <summary>A scene's frames, of which the first <paramref name="Opening"/> set it up, until it showed.</summary>
public sealed record SceneFrames(FrameTime[] Frames, int Opening);

/// <summary>
/// Times frames as the window runs them, on a phone-sized surface that keeps its pixels: a step of the game, then a
/// repaint of what changed.
/// </summary>
sealed class FrameMeter : IDisposable
{
    public static readonly SKSizeI Size = new(1080, 1920);

    readonly SKSurface surface = NewSurface();
    readonly Renderer renderer = new();
    readonly List<FrameTime> times = [];
    readonly Driver game;
    int opening = 1;

    /// <summary>Paints the whole screen once, untimed, as a window does when it opens.</summary>
    /// <param name="game">Tells when a frame began, so that a wait for the window's pace is not counted.</param>
    public FrameMeter(Driver game)
    {
        this.game = game;
        renderer.Draw(surface);
    }

    public int Count => times.Count;
    public SceneFrames Times => new([.. times], Math.Min(opening, times.Count));

    /// <summary>Times the frames that set the scene up, to the first that shows it.</summary>
    /// <param name="start">Starts the scene, inside the first of those frames, as a player's tap would.</param>
    public void Open(Action start, Func<bool> isShown)
    {
        MainThread.Post(start);
        do Time(() => game.Frames(1));
        while (!isShown());
        opening = times.Count;
    }

    /// <param name="step">Runs one frame of the game, with or without input.</param>
    public void Time(Action step)
    {
        var (collections, oldest, paused) = (GC.CollectionCount(0), GC.CollectionCount(2), GC.GetTotalPauseDuration());
        var middle = GC.CollectionCount(1);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var start = Stopwatch.GetTimestamp();
        step();
        start = Math.Max(start, game.LastFrameStarted);
        renderer.Draw(surface);
        var ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var generation =
            GC.CollectionCount(2) > oldest ? 2
            : GC.CollectionCount(1) > middle ? 1
            : 0;
        times.Add(
            new(
                ms,
                GC.CollectionCount(0) - collections,
                generation,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled)
            )
        );
    }

    /// <summary>The yardstick: the milliseconds of one plain copy of a full-screen image onto the surface.</summary>
    public static double[] Copies(int count)
    {
        using var target = NewSurface();
        using var pixels = new SKBitmap(Size.Width, Size.Height, Renderer.ColorType, SKAlphaType.Opaque);
        pixels.Erase(SKColors.Olive);
        using var image = SKImage.FromBitmap(pixels);
        var times = new double[count];
        for (var i = 0; i < count; i++)
        {
            var start = Stopwatch.GetTimestamp();
            target.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            target.Flush();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    static SKSurface NewSurface() =>
        SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, Renderer.ColorType, SKAlphaType.Premul));
}
