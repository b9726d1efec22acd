using SkiaSharp;

namespace Ferngate.Look;

/// <summary>One-line, anti-aliased drawing on a canvas, with every Skia object disposed.</summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        public void Fill(Shape shape, Brush brush)
        {
            using var path = shape.ToPath();
            using var paint = brush.ToPaint(path.TightBounds);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Draws along the shape with round ends and joins.</summary>
        public void Stroke(Shape shape, Brush brush, float width)
        {
            using var path = shape.ToPath();
            using var paint = brush.ToPaint(path.TightBounds);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = width;
            paint.StrokeCap = SKStrokeCap.Round;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }

        public void Circle(float x, float y, float radius, Brush brush) => canvas.Oval(x, y, radius, radius, brush);

        public void Circle(SKPoint center, float radius, Brush brush) =>
            canvas.Circle(center.X, center.Y, radius, brush);

        public void Oval(float x, float y, float radiusX, float radiusY, Brush brush)
        {
            var bounds = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
            using var paint = brush.ToPaint(bounds);
            canvas.DrawOval(bounds, paint);
        }

        public void Box(float left, float top, float width, float height, Brush brush, float radius = 0) =>
            canvas.Fill(Shape.Box(left, top, width, height, radius), brush);

        /// <summary>An oval of light or shade that fades to nothing at its edge; far cheaper than a blur.</summary>
        public void Glow(float x, float y, float radiusX, float radiusY, SKColor color, float opacity)
        {
            using var _ = canvas.At(x, y);
            canvas.Scale(1, radiusY / radiusX);
            var fade = Brush.Radial(
                SKPoint.Empty,
                radiusX,
                (0, color.Opacity(opacity)),
                (0.35f, color.Opacity(opacity * 0.6f)),
                (0.7f, color.Opacity(opacity * 0.17f)),
                (1, color.Opacity(0))
            );
            canvas.Circle(0, 0, radiusX, fade);
        }

        /// <summary>Moves the origin, turns clockwise and scales until the scope ends; a flip of -1 mirrors.</summary>
        public CanvasScope At(float x, float y, float scale = 1, float degrees = 0, float flip = 1)
        {
            var scope = new CanvasScope(canvas, canvas.Save());
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            canvas.Scale(scale * flip, scale);
            return scope;
        }

        /// <summary>Keeps the drawing inside a shape until the scope ends.</summary>
        public CanvasScope Inside(Shape shape)
        {
            var scope = new CanvasScope(canvas, canvas.Save());
            using var path = shape.ToPath();
            canvas.ClipPath(path, antialias: true);
            return scope;
        }

        /// <summary>Fades everything drawn in the scope as one; clip first, since a layer costs by its area.</summary>
        public CanvasScope Faded(float opacity)
        {
            using var paint = new SKPaint { Color = SKColors.White.Opacity(opacity) };
            return new(canvas, canvas.SaveLayer(paint));
        }
    }
}
