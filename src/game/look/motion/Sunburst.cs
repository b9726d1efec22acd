using SkiaSharp;

namespace Ferngate.Look;

/// <summary>
/// Rays that turn once in two minutes. Turning an image so large is slow, and so is a gradient or a smooth clip: the rays are
/// cut from one still pool of light, and copied without filtering.
/// </summary>
public sealed class Sunburst(SKColor color, float strength) : PaintedGraphic
{
    const int Rays = 14;
    const float RayShare = 0.44f,
        DegreesPerSecond = 3;

    // So slow a turn looks smooth in steps of a third of a degree, and what lies beneath is repainted that much less:
    // in one frame of six.
    const float StepsPerSecond = 10;

    float angle,
        nextAngle;
    RayFan? fan;
    bool isWaiting;

    protected override bool AppliesFade => true;

    protected override bool FadesAtCanvasEdges => true;

    protected override void OnUpdate()
    {
        var step = Math.Floor(Time.Unscaled * StepsPerSecond);
        nextAngle = AngleAt(step + 1);
        Change(ref angle, AngleAt(step));
        if (isWaiting && fan is { IsReady: true })
        {
            isWaiting = false;
            Redraw();
        }
    }

    static float AngleAt(double step) => (float)(step / StepsPerSecond * DegreesPerSecond % 360);

    protected override void OnDisable()
    {
        base.OnDisable();
        fan?.Dispose();
        fan = null;
    }

    protected override void Paint(SKCanvas canvas)
    {
        float radius = Math.Min(Node.Width, Node.Height) / 2;
        var centre = canvas.TotalMatrix.MapPoint(SKPoint.Empty);
        var side = (int)MathF.Ceiling(2 * radius * Math.Abs(canvas.TotalMatrix.ScaleX));
        if (side <= 0)
            return;

        if (fan?.Side != side)
        {
            fan?.Dispose();
            fan = new RayFan(side, PaintLight, Rays, RayShare, angle, onWorker: MayWait);
        }
        // Until a worker has painted the light, there are no rays; they show from the frame after.
        if (fan.Cut(Rays, RayShare, angle, nextAngle) is not { } rays)
        {
            isWaiting = true;
            return;
        }

        // The light is painted in whole pixels, and copied without filtering.
        canvas.ResetMatrix();
        using var fade = new SKPaint { ColorF = new(1, 1, 1, Fade) };
        canvas.DrawImage(
            rays,
            MathF.Round(centre.X - side / 2f),
            MathF.Round(centre.Y - side / 2f),
            SKSamplingOptions.Default,
            fade
        );

        void PaintLight(SKCanvas light)
        {
            var middle = new SKPoint(side / 2f, side / 2f);
            light.Circle(middle, side / 2f, Brush.Radial(middle, side / 2f, color.Opacity(strength), color.Opacity(0)));
        }
    }
}
