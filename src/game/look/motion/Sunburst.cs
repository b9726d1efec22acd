using SkiaSharp;

namespace Ferngate.Look;

/// <summary>Rays that turn once a minute. They are drawn as bare wedges, since turning an image so large is slow.</summary>
public sealed class Sunburst(SKColor color, float strength) : PaintedGraphic
{
    const int Rays = 14;
    const float RayShare = 0.44f,
        DegreesPerSecond = 6;

    // So slow a turn looks smooth at a third of the frame rate, and what lies beneath is repainted that much less.
    const float StepsPerSecond = 20;

    float angle;

    protected override void OnUpdate() =>
        Change(
            ref angle,
            (float)(Math.Floor(Time.Unscaled * StepsPerSecond) / StepsPerSecond * DegreesPerSecond % 360)
        );

    protected override void Paint(SKCanvas canvas)
    {
        const float pitch = 360f / Rays;
        float radius = Math.Min(Node.Width, Node.Height) / 2;
        var fade = Brush.Radial(SKPoint.Empty, radius, color.Opacity(strength), color.Opacity(0));
        for (int i = 0; i < Rays; i++)
        {
            float from = i * pitch - angle;
            canvas.Fill(
                Shape.Polygon(
                    SKPoint.Empty,
                    SKPoint.Empty.Step(radius, from),
                    SKPoint.Empty.Step(radius, from + pitch * RayShare)
                ),
                fade
            );
        }
    }
}
