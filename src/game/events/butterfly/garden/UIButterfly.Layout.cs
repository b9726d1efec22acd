namespace Ferngate.Butterflies;

public sealed partial class UIButterfly
{
    /// <summary>How wide a butterfly is as it hatches, before it shrinks into the scene.</summary>
    public const float FullWidth = 540;

    static readonly ParticleStyle wake = Particles.Twinkles with
    {
        Rate = 3.5f,
        Size = new(12, 24),
        Speed = new(45, 70),
        Direction = new(255, 285),
    };

    [Template(PoolConsts.ButterflyPool)]
    static Node Build() =>
        new Node(
            "Butterfly",
            Kit.Emitter(wake, out var trail).Scaled(1 / c_scale).At(0, -FullWidth * 0.3f),
            Kit.Butterfly(Art.Butterfly(1), FullWidth, out var butterfly)
        ).With(new UIButterfly { butterflyImage = butterfly, trail = trail });

    static float BeatSeconds(int id) => 0.65f + 0.08f * (id % ButterflySpecies.PerScene);

    // Beating wings are painted at their node's size, and would shimmer if they were then shown far smaller.
    void PaintFor(float scale) =>
        butterflyImage
            .Node.Sized(FullWidth * scale * new Vector2(1, ButterflySpecies.Height / ButterflySpecies.Width))
            .Scaled(1 / scale);
}
