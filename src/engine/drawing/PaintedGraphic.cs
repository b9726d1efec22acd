namespace Grove.Engine;

/// <summary>A graphic painted afresh in each drawing, for what changes too often to be worth baking.</summary>
public abstract class PaintedGraphic : Graphic
{
    /// <summary>The area that <see cref="Paint"/> may touch.</summary>
    protected virtual Box Ink => Node.Box;

    internal sealed override Box Reach => Ink;

    /// <summary>Paints in the node's own units, around its pivot, with y up.</summary>
    protected abstract void Paint(SKCanvas canvas);

    internal sealed override void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        canvas.Concat(toPixels.ToSkia());
        if (alpha < 1)
        {
            using var fade = new SKPaint { ColorF = new(1, 1, 1, alpha) };
            canvas.SaveLayer(Ink.ToRect(), fade);
        }
        Paint(canvas);
    }
}
