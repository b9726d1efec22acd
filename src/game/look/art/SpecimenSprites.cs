using SkiaSharp;

namespace Ferngate.Look;

/// <summary>What a <see cref="ButterflySprite"/> shows; the parts line up when laid over each other.</summary>
public enum ButterflyPart
{
    Whole,
    Wings,
    Body,
}

/// <summary>A butterfly, head up, as large as fits.</summary>
public sealed record ButterflySprite(ButterflySpecies Species, ButterflyPart Part = ButterflyPart.Whole) : Sprite
{
    // Body and feelers take this much of the sheet: alone, they are baked and drawn no larger, which spares a flock.
    static readonly SKRect bodyOnSheet = SKRect.Create(
        ButterflySpecies.Hinge.X - 20,
        ButterflySpecies.Hinge.Y - 66,
        40,
        113
    );

    public override Vector2? NaturalSize => new(ButterflySpecies.Width, ButterflySpecies.Height);

    public override SKRect Ink(SKSize size)
    {
        if (Part != ButterflyPart.Body)
            return base.Ink(size);
        var place = SKRect.Create(size).AspectFit(new(ButterflySpecies.Width, ButterflySpecies.Height));
        var scale = place.Width / ButterflySpecies.Width;
        return SKRect.Create(
            place.Left + bodyOnSheet.Left * scale,
            place.Top + bodyOnSheet.Top * scale,
            bodyOnSheet.Width * scale,
            bodyOnSheet.Height * scale
        );
    }

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.Fitted(size, ButterflySpecies.Width, ButterflySpecies.Height);
        if (Part != ButterflyPart.Body)
            Species.PaintWings(canvas);
        if (Part != ButterflyPart.Wings)
            Species.PaintBody(canvas);
    }
}

/// <summary>A potted flower, as large as fits; the pot stays put from stage to stage.</summary>
public sealed record FlowerSprite(FlowerKind Kind, FlowerStage Stage) : Sprite
{
    public override Vector2? NaturalSize => new(FlowerKind.Width, FlowerKind.Height);

    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.Fitted(size, FlowerKind.Width, FlowerKind.Height);
        Kind.Paint(canvas, Stage);
    }
}

/// <summary>One open flower head, as an emblem.</summary>
public sealed record BloomSprite(FlowerKind Kind) : Sprite
{
    public override void Paint(SKCanvas canvas, SKSize size)
    {
        using var _ = canvas.Fitted(size, FlowerKind.BloomSize, FlowerKind.BloomSize);
        Kind.PaintBloom(canvas);
    }
}
