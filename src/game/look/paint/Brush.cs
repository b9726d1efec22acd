using SkiaSharp;

namespace Ferngate.Look;

/// <summary>What a shape is painted with: a colour or a gradient, sharp or blurred, with nothing to dispose.</summary>
public readonly record struct Brush
{
    SKColor Color { get; init; }
    Func<SKRect, SKShader>? Gradient { get; init; }
    float Blur { get; init; }

    public static implicit operator Brush(SKColor color) => new() { Color = color };

    /// <summary>Graded from the top of the painted shape to its bottom.</summary>
    public static Brush Down(params Stop[] stops) => Linear(box => (new(0, box.Top), new(0, box.Bottom)), stops);

    /// <summary>Graded from the left of the painted shape to its right.</summary>
    public static Brush Across(params Stop[] stops) => Linear(box => (new(box.Left, 0), new(box.Right, 0)), stops);

    /// <summary>Graded between two heights on the canvas.</summary>
    public static Brush Vertical(float top, float bottom, params Stop[] stops) =>
        Linear(new(0, top), new(0, bottom), stops);

    public static Brush Linear(SKPoint from, SKPoint to, params Stop[] stops) => Linear(_ => (from, to), stops);

    public static Brush Radial(SKPoint center, float radius, params Stop[] stops) =>
        Graded(_ =>
            SKShader.CreateRadialGradient(center, radius, ColorsOf(stops), PlacesOf(stops), SKShaderTileMode.Clamp)
        );

    /// <summary>The same brush with a soft edge, as for a shadow.</summary>
    public Brush Blurred(float sigma) => this with { Blur = sigma };

    /// <summary>A paint for a shape with these bounds; the caller disposes it.</summary>
    public SKPaint ToPaint(SKRect bounds)
    {
        using var shader = Gradient?.Invoke(bounds);
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        return new SKPaint
        {
            IsAntialias = true,
            Color = Color,
            Shader = shader,
            MaskFilter = blur,
        };
    }

    static Brush Linear(Func<SKRect, (SKPoint From, SKPoint To)> axis, Stop[] stops) =>
        Graded(box =>
        {
            var (from, to) = axis(box);
            return SKShader.CreateLinearGradient(from, to, ColorsOf(stops), PlacesOf(stops), SKShaderTileMode.Clamp);
        });

    static Brush Graded(Func<SKRect, SKShader> gradient) => new() { Color = SKColors.White, Gradient = gradient };

    static SKColor[] ColorsOf(Stop[] stops) => [.. stops.Select(stop => stop.Color)];

    static float[] PlacesOf(Stop[] stops) => [.. stops.Select((stop, i) => stop.At ?? i / (stops.Length - 1f))];

    /// <summary>A gradient's colour and its place from 0 to 1; bare colours are spaced evenly.</summary>
    public readonly record struct Stop(float? At, SKColor Color)
    {
        public static implicit operator Stop(SKColor color) => new(null, color);

        public static implicit operator Stop((float At, SKColor Color) stop) => new(stop.At, stop.Color);
    }
}
