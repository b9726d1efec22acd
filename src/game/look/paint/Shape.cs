using SkiaSharp;

namespace Ferngate.Look;

/// <summary>An outline to fill, stroke or clip with: a recipe for a path, safe to share and with nothing to dispose.</summary>
public sealed class Shape(Action<SKPathBuilder> trace)
{
    readonly Action<SKPathBuilder> trace = trace;

    public static Shape Svg(PathData data) => Svg(data.ToString());

    public static Shape Svg(string data) =>
        new(builder =>
        {
            using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path data: {data}");
            builder.AddPath(path);
        });

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        new(builder => builder.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float radius = 0) =>
        Box(SKRect.Create(left, top, width, height), radius);

    public static Shape Box(SKRect box, float radius = 0)
    {
        radius = Math.Min(radius, Math.Min(box.Width, box.Height) / 2);
        return new(builder => builder.AddRoundRect(box, radius, radius));
    }

    public static Shape Polygon(params SKPoint[] corners) => new(builder => builder.AddPoly(corners, close: true));

    /// <summary>A polygon whose corners are rounded off over <paramref name="radius"/> of each side.</summary>
    public static Shape Rounded(float radius, params SKPoint[] corners) =>
        new(builder =>
        {
            SKPoint Towards(SKPoint from, SKPoint to) =>
                from.Lerp(to, Math.Min(0.5f, radius / Math.Max(0.01f, SKPoint.Distance(from, to))));

            builder.MoveTo(Towards(corners[0], corners[^1]));
            for (int i = 0; i < corners.Length; i++)
            {
                SKPoint corner = corners[i];
                SKPoint next = corners[(i + 1) % corners.Length];
                builder.QuadTo(corner, Towards(corner, next));
                builder.LineTo(Towards(next, corner));
            }
            builder.Close();
        });

    /// <summary>An open curve that passes smoothly through every point.</summary>
    public static Shape Curve(params SKPoint[] points) =>
        new Shape(builder => builder.MoveTo(points[0])).ThenCurve(points);

    /// <summary>Several shapes painted as one, so that their overlaps do not show.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes)
    {
        Shape[] parts = [.. shapes];
        return new(builder => Array.ForEach(parts, part => part.trace(builder)));
    }

    /// <summary>This open shape continued by straight lines.</summary>
    public Shape ThenLines(params SKPoint[] points) =>
        Group(this, new(builder => Array.ForEach(points, builder.LineTo)));

    /// <summary>This open shape continued by a line to the first point and a smooth curve through the rest.</summary>
    public Shape ThenCurve(params SKPoint[] points) =>
        Group(
            ThenLines(points[0]),
            new(builder =>
            {
                SKPoint Handle(int i)
                {
                    SKPoint span = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
                    return new(span.X / 6, span.Y / 6);
                }

                for (int i = 1; i < points.Length; i++)
                    builder.CubicTo(points[i - 1] + Handle(i - 1), points[i] - Handle(i), points[i]);
            })
        );

    /// <summary>Traces the shape; the caller disposes the path.</summary>
    public SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }
}
