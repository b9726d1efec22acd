using SkiaSharp;

namespace Ferngate.Look;

/// <summary>The strokes that the kit's sprites share, each over a box from the origin.</summary>
public static class Surfaces
{
    /// <summary>A corner radius that makes any box a capsule.</summary>
    public const float Capsule = 1000;

    extension(SKCanvas canvas)
    {
        /// <summary>The whole box, moved down by <paramref name="drop"/>.</summary>
        public void Plate(SKSize size, float radius, Brush brush, float drop = 0) =>
            canvas.Box(0, drop, size.Width, size.Height, brush, radius);

        public void Shadow(SKSize size, float radius, float drop, float blur = 4.7f, float opacity = 0.26f) =>
            canvas.Plate(size, radius, ((Brush)Palette.Pine.Opacity(opacity)).Blurred(blur), drop);

        /// <summary>A line just inside the box's edge.</summary>
        public void Rim(SKSize size, float radius, Brush brush, float width, float inset = 0)
        {
            inset += width / 2;
            canvas.Stroke(Shape.Box(SKRect.Inflate(SKRect.Create(size), -inset, -inset), radius - inset), brush, width);
        }

        /// <summary>A floor sunk into the surface, with a shaded wall along its top.</summary>
        public void Hollow(SKSize size, float radius, SKColor wall, SKColor floor, float depth = 3.3f)
        {
            canvas.Plate(size, radius, wall);
            canvas.Box(0, depth, size.Width, size.Height - depth, floor, radius);
        }

        /// <summary>Fits a painter's sheet into the middle of the box until the scope ends.</summary>
        public CanvasScope Fitted(SKSize size, float sheetWidth, float sheetHeight)
        {
            var place = SKRect.Create(size).AspectFit(new(sheetWidth, sheetHeight));
            return canvas.At(place.Left, place.Top, place.Width / sheetWidth);
        }
    }

    /// <summary>White at an opacity, for rims and gloss.</summary>
    public static SKColor Shine(float opacity) => Palette.White.Opacity(opacity);
}
