using SkiaSharp;

namespace Ferngate.Shell;

/// <summary>A full-screen picture out of focus and under a blue veil, all in one image that is cheap to draw over.</summary>
public sealed record HazeSprite(Sprite Picture) : Sprite
{
    const float Softness = 1.6f,
        VeilStrength = 0.88f;

    // Blurring a miniature and enlarging it costs a fraction of blurring the picture.
    static readonly SKImageInfo miniature = new(180, 320, Renderer.ColorType);

    public override bool IsSlow => true;
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var blurred = PaintMiniature();
        canvas.DrawImage(blurred, SKRect.Create(size), new SKSamplingOptions(SKFilterMode.Linear));
        using var _ = canvas.Faded(VeilStrength);
        GradientSprite.Azure.Paint(canvas, size);
    }

    SKImage PaintMiniature()
    {
        using var surface = SKSurface.Create(miniature);
        using var blur = SKImageFilter.CreateBlur(Softness, Softness, SKShaderTileMode.Clamp, null, miniature.Rect);
        using var soft = new SKPaint { ImageFilter = blur };
        surface.Canvas.Clear(Palette.Pine);
        surface.Canvas.SaveLayer(soft);
        Picture.Paint(surface.Canvas, miniature.Size);
        surface.Canvas.Restore();
        return surface.Snapshot();
    }
}
