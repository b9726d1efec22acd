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
/// Times frames as the window runs them, on a surface of a window's size that keeps its pixels: a step of the game,
/// then a repaint of what changed.
/// </summary>
sealed class FrameMeter : IDisposable
{
    /// <summary>A phone's screen, stood upright.</summary>
    public static readonly SKSizeI PhoneSize = new(1080, 1920);

    readonly SKBitmap screen;
    readonly SKPixmap pixels;
    readonly Renderer renderer = new();
    readonly List<FrameTime> times = [];
    readonly Driver game;
    int opening = 1;

    /// <summary>Paints the whole screen once, untimed, as a window does when it opens.</summary>
    /// <param name="game">
    /// Tells when a frame began, so that a wait for the window's pace is not counted, and the size of its window, which
    /// lays the canvas out and sets its scale as the window's own drawing does.
    /// </param>
    public FrameMeter(Driver game)
    {
        this.game = game;
        screen = new(Screen(game.Window ?? PhoneSize));
        pixels = screen.PeekPixels();
        renderer.Draw(pixels);
    }

    /// <summary>
    /// Draws what the window shows before the game starts, which gives the canvas its shape and the device its scale:
    /// what the launch bakes ahead is baked for the window, as in the window.
    /// </summary>
    public static void OpenWindow(SKSizeI size)
    {
        using var screen = new SKBitmap(Screen(size));
        using var pixels = screen.PeekPixels();
        using var renderer = new Renderer();
        renderer.Draw(pixels);
    }

    public int Count => times.Count;
    public SceneFrames Times => new([.. times], Math.Min(opening, times.Count));

    /// <summary>Times the frames that set the scene up, from the act that starts it to the first that shows it.</summary>
    /// <param name="act">Starts the scene as a player's tap would, in frames of its own, of which the last is timed.</param>
    public void Open(Action act, Func<bool> isShown)
    {
        Time(act);
        while (!isShown())
            Time(() => game.Frames(1));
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
        renderer.Draw(pixels);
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
    public static double[] Copies(int count, SKSizeI size)
    {
        using var target = SKSurface.Create(Screen(size));
        using var pixels = new SKBitmap(size.Width, size.Height, Renderer.ColorType, SKAlphaType.Opaque);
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
        pixels.Dispose();
        screen.Dispose();
    }

    static SKImageInfo Screen(SKSizeI size) => new(size.Width, size.Height, Renderer.ColorType, SKAlphaType.Premul);
}
