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
    SKImage? rays;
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
        (fan, rays) = (null, null);
    }

    protected override void Ready(in Matrix3x2 toPixels) => Cut(SideAt(toPixels.M11));

    // The fan is made and cut afresh only for a new size or angle; a painting at the size readied only reads it.
    void Cut(int side)
    {
        if (side <= 0)
            return;
        if (fan?.Side != side)
        {
            fan?.Dispose();
            fan = new RayFan(side, light => PaintLight(light, side), Rays, RayShare, angle, onWorker: MayWait);
        }
        // Until a worker has painted the light, there are no rays; they show from the frame after.
        rays = fan.Cut(Rays, RayShare, angle, nextAngle);
        isWaiting = rays is null;
    }

    int SideAt(float scale) => (int)MathF.Ceiling(Math.Min(Node.Width, Node.Height) * Math.Abs(scale));

    protected override void Paint(SKCanvas canvas)
    {
        var side = SideAt(canvas.TotalMatrix.ScaleX);
        // Painted at another size than the screen's, as into a frosted still, which only the frame thread does.
        if (fan?.Side != side)
            Cut(side);
        if (side <= 0 || rays is null)
            return;

        // The light is painted in whole pixels, and copied without filtering.
        var centre = canvas.TotalMatrix.MapPoint(SKPoint.Empty);
        canvas.ResetMatrix();
        using var fade = new SKPaint { ColorF = new(1, 1, 1, Fade) };
        canvas.DrawImage(
            rays,
            MathF.Round(centre.X - side / 2f),
            MathF.Round(centre.Y - side / 2f),
            SKSamplingOptions.Default,
            fade
        );
    }

    void PaintLight(SKCanvas light, int side)
    {
        var middle = new SKPoint(side / 2f, side / 2f);
        light.Circle(middle, side / 2f, Brush.Radial(middle, side / 2f, color.Opacity(strength), color.Opacity(0)));
    }
}
