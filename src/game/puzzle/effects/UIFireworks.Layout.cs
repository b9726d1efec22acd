/*
 * Builds the node tree that Play drives, with its clips and particle styles. The root travels to
 * the target while the ClipPlayer sits on the rocket below it, so LiftOff scales and Play turns
 * the rocket without touching the burst beside it. The burst's light and sparks go off on being
 * shown, so Play needs only to switch nodes. LiftOff and the longest spark take their times from
 * FlightSeconds and BurstSeconds, which Play also waits for.
 */
namespace Ferngate.Puzzle;

public sealed partial class UIFireworks
{
    // The icon's rocket leans this far to the right.
    const float IconLean = 42;

    // It swells off the button, and dwindles as it climbs away.
    static Clip LiftOff { get; } =
        new(
            nameof(LiftOff),
            rocket =>
                new Sequence(rocket)
                    .Append(rocket.Scaled(0.55f).ScaleTo(1, 0.25f * FlightSeconds).Eased(Ease.OutBack))
                    .Append(rocket.ScaleTo(0.55f, 0.75f * FlightSeconds).Eased(Ease.InCubic))
        );

    /// <summary>
    /// Lasts 0.2 + 0.5 = 0.7 seconds, so the light is gone before Play hides the root after
    /// BurstSeconds.
    /// </summary>
    static Clip Bloom { get; } =
        new(
            nameof(Bloom),
            light =>
                new Sequence(light).Append(light.Scaled(0.3f).ScaleTo(1, 0.2f)).Append(light.Faded(1).FadeTo(0, 0.5f))
        );

    /// <summary>
    /// A fan of 60 degrees centred on 270, straight down, since Build puts the emitter at the
    /// rocket's tail, 52 below its centre.
    /// </summary>
    static ParticleStyle Exhaust { get; } =
        Particles.Trail with
        {
            Rate = 110,
            Size = new(16, 34),
            Speed = new(40, 150),
            Direction = new(240, 300),
        };

    /// <summary>The rocket, hidden until it is played; put it in front of the board.</summary>
    public static Node Build(Node start, Node end, out UIFireworks fireworks) =>
        new Node(
            "Fireworks",
            new Node(
                "Rocket",
                Kit.Emitter(Exhaust, out _, playsWhenShown: true).Sized(14).At(0, -52),
                Kit.Glow(120).At(0, -52),
                Kit.Icon(Icons.MultiHintRocket, 120).Turned(IconLean)
            ).With(new ClipPlayer(), out var rocket),
            new Node(
                "Burst",
                Kit.Icon(new GlowSprite(Palette.Sunlight, 0.9f), 420).Playing(Bloom),
                Shell(44, speed: 1150, Tone.Sun, Tone.Cream),
                Shell(32, speed: 800, Tone.Rose, Tone.Berry),
                Shell(20, speed: 440, Tone.Lake, Tone.Leaf)
            ).Out(out Node burst)
        )
            .Hidden()
            .With(
                new UIFireworks
                {
                    startRt = start,
                    endRt = end,
                    anim = rocket,
                    boom = burst,
                },
                out fireworks
            );

    /// <summary>Sparks that are all about as fast, and so spread as a ring.</summary>
    static Node Shell(int sparks, float speed, params Tone[] tones) =>
        Kit.Emitter(
            new([
                .. tones.SelectMany(tone =>
                    new Sprite[] { new SparkleSprite(tone.Light), new SparkleSprite(tone.Base) }
                ),
            ])
            {
                // With speeds from 88% of the top, Build's three shells start at 1012 to 1150, 704
                // to 800 and about 387 to 440, so the rings do not overlap.
                Burst = sparks,
                Life = new(0.7f, BurstSeconds),
                Size = new(26, 46),
                Speed = new(speed * 0.88f, speed),
                Spin = new(-120, 120),
                Gravity = new(0, -300),
                Drag = 4.2f,
                EndScale = 0.45f,
            },
            out _,
            playsWhenShown: true
        );
}
