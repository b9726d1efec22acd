namespace Grove.Engine;

/// <summary>Fills the window beside the canvas with a soft, dimmed copy of <see cref="Screen.Surround"/>.</summary>
sealed class Surroundings
{
    const float Softness = 2.5f;

    public static readonly SKColor Dusk = new(0x0B, 0x2E, 0x3C);

    static readonly SKColor veil = Dusk.WithAlpha(150);
    static readonly SKSizeI miniatureSize = new(108, 192);

    Sprite? shown;
    SKImage? miniature;

    public bool IsStale => shown != Screen.Surround;

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        if (IsStale)
        {
            miniature?.Dispose();
            (shown, miniature) = (Screen.Surround, null);
        }
        if (viewport.Pixels.Size == viewport.Window)
            return;

        canvas.Clear(Dusk);
        if (shown is null)
            return;
        var cover = SKRect.Create(viewport.Window).AspectFill(miniatureSize);
        canvas.DrawImage(miniature ??= Paint(shown), cover, new SKSamplingOptions(SKFilterMode.Linear));
    }

    static SKImage Paint(Sprite sprite)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(miniatureSize.Width, miniatureSize.Height, Renderer.ColorType)
        );
        using var blur = SKImageFilter.CreateBlur(
            Softness,
            Softness,
            SKShaderTileMode.Clamp,
            null,
            SKRect.Create(miniatureSize)
        );
        using var soft = new SKPaint { ImageFilter = blur };
        var canvas = surface.Canvas;
        canvas.Clear(Dusk);
        canvas.SaveLayer(soft);
        canvas.Scale(miniatureSize.Width / Screen.Width);
        sprite.Paint(canvas, new(Screen.Width, Screen.Height));
        canvas.RestoreToCount(1);
        canvas.DrawColor(veil, SKBlendMode.SrcOver);
        return surface.Snapshot();
    }
}
