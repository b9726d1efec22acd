namespace Grove.Engine;

/// <summary>A graphic painted afresh in each drawing, for what changes too often to be worth baking.</summary>
public abstract class PaintedGraphic : Graphic
{
    SKSurface? still;
    (int Version, Matrix3x2 ToPixels) stillOf;
    SKPointI stillCorner;
    SKSizeI stillSize;

    /// <summary>The area that <see cref="Paint"/> may touch.</summary>
    protected virtual Box Ink => Node.Box;

    /// <summary>
    /// Paints into a picture of its own, only when it has changed, and copies that: for a large painting that is
    /// repainted less often than what moves over it.
    /// </summary>
    protected virtual bool KeepsStill => false;

    internal sealed override Box Reach => Ink;

    /// <summary>Paints in the node's own units, around its pivot, with y up.</summary>
    protected abstract void Paint(SKCanvas canvas);

    internal sealed override void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        if (KeepsStill)
        {
            DrawStill(canvas, toPixels, alpha);
            return;
        }

        canvas.Concat(toPixels.ToSkia());
        if (alpha < 1)
        {
            using var fade = new SKPaint { ColorF = new(1, 1, 1, alpha) };
            canvas.SaveLayer(Ink.ToRect(), fade);
        }
        Paint(canvas);
    }

    protected override void OnDisable()
    {
        still?.Dispose();
        still = null;
    }

    void DrawStill(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        // A change repaints all that shows of the graphic, so the clip then holds what the still needs.
        if (still is null || stillOf != (Version, toPixels))
            PaintStill(toPixels, canvas.DeviceClipBounds);
        using var fade = new SKPaint { ColorF = new(1, 1, 1, alpha) };
        still?.Draw(canvas, stillCorner.X, stillCorner.Y, fade);
    }

    void PaintStill(in Matrix3x2 toPixels, SKRectI shown)
    {
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(Ink.Transformed(toPixels).ToRect(), outwards: true), shown);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;
        if (still is null || stillSize != pixels.Size)
        {
            stillSize = pixels.Size;
            still?.Dispose();
            still = SKSurface.Create(
                new SKImageInfo(pixels.Width, pixels.Height, Renderer.ColorType, SKAlphaType.Premul)
            );
        }

        var canvas = still.Canvas;
        canvas.ResetMatrix();
        canvas.Clear();
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Concat(toPixels.ToSkia());
        Paint(canvas);
        (stillOf, stillCorner) = ((Version, toPixels), pixels.Location);
    }
}
