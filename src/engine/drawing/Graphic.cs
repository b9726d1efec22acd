namespace Grove.Engine;

/// <summary>A component that draws. Derive from <see cref="PaintedGraphic"/> or <see cref="Mesh"/>, or write a <see cref="Sprite"/>.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    /// <summary>Rises with every change to the picture.</summary>
    protected internal int Version { get; private protected set; }

    /// <summary>The area it may touch, in its node's units.</summary>
    internal abstract Box Reach { get; }

    /// <summary>
    /// Where within its reach it does touch, when that is a few scattered boxes: only they are repainted when it
    /// changes. By default, the whole reach.
    /// </summary>
    internal virtual IEnumerable<Box>? Pieces => null;

    /// <summary>
    /// Where its picture differs from that of an earlier <see cref="Version"/>, in its node's units, when it can tell
    /// and nothing else about it has changed since: only there is it repainted. Null for all of it, as by default.
    /// </summary>
    protected internal virtual IReadOnlyList<Box>? ChangesSince(int version) => null;

    /// <summary>It covers its node's rectangle completely.</summary>
    internal virtual bool IsOpaque => false;

    /// <summary>Where it hides whatever lies beneath, in its node's units; nowhere by default.</summary>
    internal virtual Box Solid => default;

    /// <summary>
    /// It is an effect that may cross the canvas's edges, like rays or confetti. Where the window goes on beside the
    /// canvas it fades out toward the canvas's edges there, and is left out of what the window carries on beside them,
    /// which softens such detail away and would leave it cut off at the edge.
    /// </summary>
    protected internal virtual bool FadesAtCanvasEdges => false;

    /// <summary>Call when the picture has changed.</summary>
    protected virtual void Redraw()
    {
        Version++;
        if (IsRunning)
            Screen.Invalidate();
    }

    protected override void OnResized() => Redraw();

    /// <summary>Sets a field that the picture depends on.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Redraw();
    }

    /// <summary>Makes what its drawing needs, on the frame thread, as the screen is listed.</summary>
    /// <remarks>In every drawing that lists it, before anything is drawn.</remarks>
    internal virtual void Prepare(in Pose pose) { }

    /// <summary>Draws, only reading itself: several threads may draw it at once, each a band of the screen.</summary>
    internal abstract void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha);
}
