namespace Grove.Engine;

/// <summary>
/// Vector art that is painted for the size it is shown at, once, and then blitted. Sprites are values: equal ones
/// share their baked image, so a record's fields must be all that its picture depends on.
/// </summary>
public abstract record Sprite
{
    /// <summary>The size it is usually shown at, if there is one.</summary>
    public virtual Vector2? NaturalSize => null;

    /// <summary>Too slow for the frame thread: a worker paints it, and it appears when it is ready.</summary>
    public virtual bool IsSlow => false;

    /// <summary>It covers its whole rectangle, so that what lies beneath need not be drawn.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>How far shadows and glows reach beyond the rectangle.</summary>
    public virtual float Bleed => 0;

    /// <summary>Paints into a rectangle of canvas units with its origin at the top left and y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKSize size);

    /// <summary>
    /// A rectangle that it paints opaque, in the units of <see cref="Paint"/>: whatever lies beneath there is hidden,
    /// and is not drawn. None by default, and the whole rectangle if it is opaque.
    /// </summary>
    public virtual SKRect Solid(SKSize size) => IsOpaque ? SKRect.Create(size) : SKRect.Empty;

    /// <summary>The area that <see cref="Paint"/> may touch.</summary>
    public virtual SKRect Ink(SKSize size) => SKRect.Inflate(SKRect.Create(size), Bleed, Bleed);

    /// <summary>Has a worker paint it for this size, so that it shows from its first frame.</summary>
    public Task Prepare(Vector2 size) =>
        App.Outside.Headless ? Task.CompletedTask : BakeCache.BakeOnWorker(new(this, size, Screen.PixelScale));
}
