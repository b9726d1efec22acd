using System.Diagnostics;
using SkiaSharp;

namespace Grove.Playtest;

/// <summary>
/// Times frames as the window runs them, on a phone-sized surface that keeps its pixels: a step of the game, then a
/// repaint of what changed.
/// </summary>
sealed class FrameMeter : IDisposable
{
    public static readonly SKSizeI Size = new(1080, 1920);

    readonly SKSurface surface = NewSurface();
    readonly Renderer renderer = new();
    readonly List<double> times = [];
    readonly Driver game;

    /// <summary>Paints the whole screen once, untimed, as a window does when it opens.</summary>
    /// <param name="game">Tells when a frame began, so that a wait for the window's pace is not counted.</param>
    public FrameMeter(Driver game)
    {
        this.game = game;
        renderer.Draw(surface.Canvas, Size);
    }

    public int Count => times.Count;
    public double[] Times => [.. times];

    /// <param name="step">Runs one frame of the game, with or without input.</param>
    public void Time(Action step)
    {
        var start = Stopwatch.GetTimestamp();
        step();
        start = Math.Max(start, game.LastFrameStarted);
        renderer.Draw(surface.Canvas, Size);
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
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

    public void Dispose() => surface.Dispose();

    static SKSurface NewSurface() =>
        SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, Renderer.ColorType, SKAlphaType.Premul));
}
