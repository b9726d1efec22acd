namespace Grove.Engine;

/// <summary>A graphic painted afresh in each drawing, for what changes too often to be worth baking.</summary>
public abstract class PaintedGraphic : Graphic
{
    /// <summary>The area that <see cref="Paint"/> may touch.</summary>
    protected virtual Box Ink => Node.Box;

    /// <summary>
    /// A painting of a single draw can fade itself, by <see cref="Fade"/>, which costs far less than the layer that a
    /// fade otherwise takes.
    /// </summary>
    protected virtual bool AppliesFade => false;

    // Several threads may paint one graphic at once, each a band of the screen.
    [ThreadStatic]
    static float fade;

    /// <summary>How opaque the painting under way is to be, when it <see cref="AppliesFade"/>; 1 otherwise.</summary>
    protected static float Fade => fade;

    /// <summary>
    /// Whether the painting under way may leave what is slow to a worker, and show it in a later drawing: not in a still
    /// of the screen, nor in a run with no window.
    /// </summary>
    protected bool MayWait { get; private set; }

    internal sealed override Box Reach => Ink;

    internal override void Prepare(in Pose pose)
    {
        MayWait = !pose.Final && !App.Outside.Headless;
        Ready(pose.ToPixels);
    }

    /// <summary>Paints in the node's own units, around its pivot, with y up.</summary>
    /// <remarks>
    /// Several threads may paint at once, each a band of the screen, so it only reads the graphic: what a painting
    /// needs made is made in <see cref="Ready"/>.
    /// </remarks>
    protected abstract void Paint(SKCanvas canvas);

    /// <summary>Makes what the painting needs, before any painting of a drawing, for pixels that lie as
    /// <paramref name="toPixels"/> says.</summary>
    protected virtual void Ready(in Matrix3x2 toPixels) { }

    internal sealed override void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha)
    {
        canvas.Concat(toPixels.ToSkia());
        fade = AppliesFade ? alpha : 1;
        if (alpha < 1 && !AppliesFade)
        {
            using var layer = new SKPaint { ColorF = new(1, 1, 1, alpha) };
            canvas.SaveLayer(Ink.ToRect(), layer);
        }
        Paint(canvas);
    }
}
