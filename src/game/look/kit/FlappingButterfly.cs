namespace Ferngate.Look;

/// <summary>A butterfly whose wings beat while it shows.</summary>
public sealed class FlappingButterfly(Image wings, Image body) : Component
{
    public void Show(ButterflySprite butterfly)
    {
        wings.Sprite = butterfly with { Part = ButterflyPart.Wings };
        body.Sprite = butterfly with { Part = ButterflyPart.Body };
    }
}
