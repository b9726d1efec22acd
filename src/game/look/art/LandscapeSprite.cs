using SkiaSharp;

namespace Ferngate.Look;

/// <summary>A landscape that covers its rectangle, whatever the shape.</summary>
public sealed record LandscapeSprite(Landscape Landscape, SceneryDetail Detail = SceneryDetail.Full) : Sprite
{
    public float Radius { get; init; }

    /// <summary>The part of the landscape's sheet to show, when not all of it.</summary>
    public SKRect? View { get; init; }
    public override Vector2? NaturalSize => Screen.Size;
    public override bool IsSlow => true;
    public override bool IsOpaque => Radius == 0;

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        var box = SKRect.Create(size);
        using CanvasScope? corners = IsOpaque ? null : canvas.Inside(Shape.Box(box, Radius));
        if (Detail == SceneryDetail.Thumbnail)
        {
            Landscape.PaintThumbnail(canvas, box);
            return;
        }
        var view = View ?? SKRect.Create(Landscape.Width, Landscape.Height);
        var cover = box.AspectFill(view.Size);
        using var _ = canvas.At(cover.Left, cover.Top, cover.Width / view.Width);
        canvas.Translate(-view.Left, -view.Top);
        Landscape.Paint(canvas, Detail);
    }
}
