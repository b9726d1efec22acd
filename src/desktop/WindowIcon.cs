using SkiaSharp;

namespace Grove.Desktop;

/// <summary>The window's icon, painted by a worker so that the first frame does not wait for it.</summary>
static class WindowIcon
{
    const int Side = 128;

    public static async Task Show(Window window)
    {
        if (AssetStore.Load<Sprite>("Icons/app-icon") is not { } sprite)
            return;
        using var icon = await Worker.Run(() => Paint(sprite));
        window.SetIcon(icon);
    }

    static SKBitmap Paint(Sprite sprite)
    {
        var icon = new SKBitmap(Side, Side, Renderer.ColorType, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(icon);
        canvas.Clear();
        sprite.Paint(canvas, new(Side, Side));
        return icon;
    }
}
