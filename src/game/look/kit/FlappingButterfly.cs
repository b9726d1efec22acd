namespace Ferngate.Look;

/// <summary>A butterfly whose wings beat while it shows.</summary>
public sealed class FlappingButterfly(Image wings, Image body) : Component
{
    public void Show(ButterflySprite butterfly)
    {
        wings.Sprite = butterfly with { Part = ButterflyPart.Wings };
        body.Sprite = butterfly with { Part = ButterflyPart.Body };
    }

    /// <summary>Gives it a pace of its own until it hides, so that a flock does not beat in step.</summary>
    public void BeatEvery(float seconds) => wings.Node.Require<ClipPlayer>().Play(Motion.FlapEvery(seconds));
}
