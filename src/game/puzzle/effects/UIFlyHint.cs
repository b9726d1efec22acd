/*
 * Lays out a glow and a spinning star over a trail emitter, and holds no flight logic of its own.
 */
namespace Ferngate.Puzzle;

/// <summary>The spark that carries a hint to its cell, trailing glints.</summary>
public sealed class UIFlyHint : UIElementBase
{
    /// <summary>
    /// Emits as soon as the node is shown, without a call to start it.
    /// </summary>
    public required ParticleEmitter particle;

    [Template(PoolConsts.HintFlyPool)]
    static Node Build() =>
        new Node(
            "FlyHint",
            Kit.Emitter(Particles.Trail with { Rate = 90, Size = new(14, 30) }, out var trail, playsWhenShown: true)
                .Sized(26),
            Kit.Icon(new GlowSprite(Palette.Sunlight, 1), 130),
            Kit.Moving(Motion.Spin, Kit.Icon(Icons.StarSmall, 54))
        ).With(new UIFlyHint { particle = trail });
}
