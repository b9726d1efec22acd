using SkiaSharp;

namespace Grove.Playtest;

/// <summary>A window's size as the commands take it: width x height in pixels.</summary>
static class WindowSize
{
    public static SKSizeI Parse(string text) =>
        text.Split('x') is [var width, var height]
        && int.TryParse(width, out var across)
        && int.TryParse(height, out var down)
        && across > 0
        && down > 0
            ? new(across, down)
            : throw new ArgumentException($"'{text}' is not a window size such as 600x1440.");
}
