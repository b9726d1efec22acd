using SkiaSharp;

namespace Ferngate.Look;

/// <summary>
/// Rays that turn once a minute. Turning an image so large is slow, and so is a gradient: the rays are a clip through
/// which one still pool of light is copied.
/// </summary>
public sealed class Sunburst(SKColor color, float strength) : PaintedGraphic
{
    const int Rays = 14;
    const float RayShare = 0.44f,
        DegreesPerSecond = 6;

    // So slow a turn looks smooth at a third of the frame rate, and what lies beneath is repainted that much less.
    const float StepsPerSecond = 20;

    float angle;
    SKImage? light;

    // Sparkles and confetti fly over the rays in most frames, but the rays turn in only one of three.
    protected override bool KeepsStill => true;

    protected override void OnUpdate() =>
        Change(
            ref angle,
            (float)(Math.Floor(Time.Unscaled * StepsPerSecond) / StepsPerSecond * DegreesPerSecond % 360)
        );

    protected override void OnDisable()
    {
        base.OnDisable();
        light?.Dispose();
        light = null;
    }

    protected override void Paint(SKCanvas canvas)
    {
        const float pitch = 360f / Rays;
        float radius = Math.Min(Node.Width, Node.Height) / 2;
        var rays = Shape.Group(
            Enumerable
                .Range(0, Rays)
                .Select(ray => ray * pitch - angle)
                .Select(from =>
                    Shape.Polygon(
                        SKPoint.Empty,
                        SKPoint.Empty.Step(radius, from),
                        SKPoint.Empty.Step(radius, from + pitch * RayShare)
                    )
                )
        );

        // The light is painted in whole pixels, and copied without filtering.
        var centre = canvas.TotalMatrix.MapPoint(SKPoint.Empty);
        var side = (int)MathF.Ceiling(2 * radius * Math.Abs(canvas.TotalMatrix.ScaleX));
        using var scope = canvas.Inside(rays);
        canvas.ResetMatrix();
        canvas.DrawImage(
            LightOf(side),
            MathF.Round(centre.X - side / 2f),
            MathF.Round(centre.Y - side / 2f),
            SKSamplingOptions.Default
        );
    }

    SKImage LightOf(int side)
    {
        if (light?.Width == side)
            return light;
        light?.Dispose();
        using var surface = SKSurface.Create(new SKImageInfo(side, side, Renderer.ColorType, SKAlphaType.Premul));
        var middle = new SKPoint(side / 2f, side / 2f);
        surface.Canvas.Circle(
            middle.X,
            middle.Y,
            side / 2f,
            Brush.Radial(middle, side / 2f, color.Opacity(strength), color.Opacity(0))
        );
        return light = surface.Snapshot();
    }
}
