namespace Grove.Engine;

/// <summary>
/// Frosted glass over the whole screen: a blurred still of what lies beneath, under a veil. The still is taken when the
/// glass is first drawn, and while it is fully faded in, nothing beneath it is drawn.
/// </summary>
public sealed class FrostedGlass(Sprite veil) : Graphic
{
    const float Softness = 2.4f;

    // Blurring a miniature and enlarging it costs a fraction of blurring the screen.
    static readonly SKImageInfo miniatureInfo = new(144, 256, Renderer.ColorType, SKAlphaType.Premul);

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    Still? still;
    SKImage? spanning;
    Node? stillGround;
    Baked? enlarged;

    internal override Box Reach => Node.Box;

    /// <summary>Whether its still was taken over this ground: the nearest thing beneath that fills the screen.</summary>
    internal bool Shows(Node? ground) => still is not null && stillGround == ground;

    /// <param name="drawBeneath">Draws in the pixels of <paramref name="viewport"/>.</param>
    /// <param name="drawSpanningBeneath">The same for only what spans the canvas, which the surroundings carry on.</param>
    internal void Take(
        Node? ground,
        Viewport viewport,
        Action<SKCanvas> drawBeneath,
        Action<SKCanvas> drawSpanningBeneath
    )
    {
        Drop();
        (still, stillGround) = (new(Frost(viewport, drawBeneath)), ground);
        spanning = Frost(viewport, drawSpanningBeneath);
        Version++;
    }

    SKImage Frost(Viewport viewport, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(miniatureInfo);
        var canvas = surface.Canvas;
        Surroundings.DrawShrunk(canvas, miniatureInfo, viewport, draw);

        using var sharp = surface.Snapshot();
        using var blur = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Clamp, null, miniatureInfo.Rect);
        using var soft = new SKPaint { ImageFilter = blur };
        canvas.DrawImage(sharp, 0, 0, SKSamplingOptions.Default, soft);
        veil.Paint(canvas, miniatureInfo.Size);
        return surface.Snapshot();
    }

    internal override void Prepare(in Pose pose)
    {
        var key = new BakeKey(still!, Screen.Size, Screen.PixelScale);
        if (enlarged?.Key == key)
            return;
        enlarged?.Dispose();
        enlarged = new(key);
    }

    internal override void Draw(SKCanvas canvas, in Matrix3x2 toPixels, float alpha) =>
        enlarged?.Draw(canvas, Node.Box, toPixels, alpha, snap: true);

    /// <summary>
    /// Draws over the pixels of the canvas what the glass makes of the scenery, grounds and veils beneath it, with none
    /// of the widgets that its still holds, so that the surroundings carry the frosted scenery on.
    /// </summary>
    internal void DrawSpanning(SKCanvas canvas, SKRectI pixels, float alpha)
    {
        if (spanning is null)
            return;
        using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        canvas.DrawImage(spanning, SKRect.Create(pixels.Left, pixels.Top, pixels.Width, pixels.Height), smooth, fade);
    }

    protected override void OnDisable() => Drop();

    void Drop()
    {
        still?.Miniature.Dispose();
        spanning?.Dispose();
        enlarged?.Dispose();
        (still, spanning, stillGround, enlarged) = (null, null, null, null);
    }

    sealed record Still(SKImage Miniature) : Sprite
    {
        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKSize size) =>
            canvas.DrawImage(Miniature, SKRect.Create(size), smooth);
    }
}
