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

    // A turn of more than this since a drawing repaints the rays whole.
    const float MostTurnRepaintedAtEdges = 5;

    // The pieces of each edge's path, in pixels, are about as long as a tile that a repaint is cut into.
    const float EdgePiece = 32;

    // How far the pixels that an edge crosses, and the fan's place on whole pixels, reach beyond the edge, in pixels.
    const float EdgeReach = 1.5f;

    float angle,
        nextAngle;
    RayFan? fan;
    SKImage? rays;
    bool isWaiting;

    // The angles at which its last few versions were cut, and at what scale, for a drawing of one of them to repaint
    // only where the edges have moved since.
    readonly (int Version, float Angle, float Scale)[] cuts = new (int, float, float)[4];
    readonly List<Box> edgePaths = [];
    float scale;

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

    protected override void Ready(in Matrix3x2 toPixels)
    {
        // The fan is drawn upright whatever the node's turn, so its edges are only followed on a node that is not turned;
        // a window's pixels may be a hair taller than wide.
        var isUpright = toPixels is { M12: 0, M21: 0 } && Math.Abs(toPixels.M11 + toPixels.M22) < 0.01f;
        scale = isUpright ? Math.Abs(toPixels.M11) : 0;
        Cut(SideAt(toPixels.M11));
        if (rays is not null && cuts[Version % cuts.Length] is var (version, _, _) && version != Version)
            cuts[Version % cuts.Length] = (Version, angle, scale);
    }

    protected override IReadOnlyList<Box>? ChangesSince(int version)
    {
        var (drawn, from, at) = cuts[version % cuts.Length];
        var turn = (angle - from + 540) % 360 - 180;
        if (
            drawn != version
            || version == 0
            || rays is null
            || scale == 0
            || at != scale
            || Math.Abs(turn) > MostTurnRepaintedAtEdges
        )
            return null;

        // Along each edge of each ray, from the middle out, where it lay then and where it lies now.
        edgePaths.Clear();
        var radius = SideAt(scale) / 2f;
        var pitch = 360f / Rays;
        for (var edge = 0; edge < 2 * Rays; edge++)
        {
            var then = from + edge / 2 * pitch + (edge % 2) * pitch * RayShare;
            var (one, other) = (Direction(then), Direction(then + turn));
            for (var near = 0f; near < radius; near += EdgePiece)
            {
                var far = Math.Min(radius, near + EdgePiece);
                var min = Vector2.Min(Vector2.Min(one * near, one * far), Vector2.Min(other * near, other * far));
                var max = Vector2.Max(Vector2.Max(one * near, one * far), Vector2.Max(other * near, other * far));
                edgePaths.Add(Box.Between(min / scale, max / scale).Grown(EdgeReach / scale));
            }
        }
        return edgePaths;

        // Clockwise from the right on the fan, whose rows run down, in the node's units, whose y is up.
        static Vector2 Direction(float degrees)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new(cos, -sin);
        }
    }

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
