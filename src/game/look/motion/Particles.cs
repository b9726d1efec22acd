/*
 * Holds ready-made particle styles, built once when the class is initialised and shared by its
 * callers. Static initialisers run from top to bottom, so the order matters: the sprite array has
 * to stand above the styles that use it, and Twinkles above Trail, which copies it and changes
 * some values.
 */
namespace Ferngate.Look;

/// <summary>What the kit's emitters throw.</summary>
public static class Particles
{
    /// <summary>
    /// Sparkles and Twinkles take all three, Confetti just the one at index 1, so reordering them
    /// changes the confetti.
    /// </summary>
    static readonly Sprite[] twinkles =
    [
        new SparkleSprite(Palette.White),
        new SparkleSprite(Palette.Sunlight),
        new SparkleSprite(Tone.Sun.Light),
    ];

    /// <summary>Leaves, petals and twinkles, flung up to flutter down.</summary>
    public static ParticleStyle Confetti { get; } =
        new(
            new LeafSprite(Tone.Sun),
            new LeafSprite(Tone.Rose),
            new LeafSprite(Tone.Leaf),
            new LeafSprite(Tone.Coral),
            twinkles[1]
        )
        {
            Burst = 56,
            Life = new(1.6f, 2.6f),
            Size = new(20, 34),
            Speed = new(350, 1150),
            Direction = new(15, 165),
            Spin = new(-260, 260),
            Gravity = new(0, -520),
            Drag = 2.6f,
        };

    /// <summary>
    /// Sets a Burst where Twinkles and Trail set a Rate, and leaves Direction, Spin and Gravity at
    /// the style's defaults.
    /// </summary>
    public static ParticleStyle Sparkles { get; } =
        new(twinkles)
        {
            Burst = 14,
            Life = new(0.45f, 0.8f),
            Size = new(14, 32),
            Speed = new(140, 380),
            Drag = 4,
            EndScale = 0.3f,
        };

    /// <summary>A few slow glints, for as long as it plays.</summary>
    public static ParticleStyle Twinkles { get; } =
        new(twinkles)
        {
            Rate = 4,
            Life = new(0.9f, 1.5f),
            Size = new(14, 30),
            Speed = new(2, 12),
            EndScale = 0.4f,
        };

    /// <summary>Glints left behind by something that flies.</summary>
    public static ParticleStyle Trail { get; } =
        Twinkles with
        {
            Rate = 40,
            Life = new(0.3f, 0.55f),
            Size = new(10, 22),
            Trails = true,
        };
}
