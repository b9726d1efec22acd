namespace Grove.Engine;

/// <summary>Another sprite with a colour blended in: multiplied, or with <see cref="SKBlendMode.SrcIn"/> as a silhouette.</summary>
public sealed record TintedSprite(Sprite Source, SKColor Color, SKBlendMode Blend = SKBlendMode.Modulate) : Sprite
{
    public override Vector2? NaturalSize => Source.NaturalSize;
    public override bool IsSlow => Source.IsSlow;

    public override SKRect Ink(SKSize size) => Source.Ink(size);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var filter = SKColorFilter.CreateBlendMode(Color, Blend);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        Source.Paint(canvas, size);
        canvas.Restore();
    }
}
