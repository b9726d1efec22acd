/*
 * Defines the recipes that Instrument.Play turns into samples: attack, release, then partials as
 * pitch multiple, strength and ring in seconds. The longest ring caps a note's length. A hold plus
 * the release can cut it shorter.
 */
namespace Grove.Content.Sounds;

/// <summary>The band. Partials a hair apart beat slowly against each other, which keeps long notes alive.</summary>
public static class Instruments
{
    /// <summary>
    /// The 9.9 partial is left out of notes above about 1,111 Hz, where it would pass 11 kHz.
    /// </summary>
    public static readonly Instrument Marimba = new(
        0.003,
        0.08,
        [new(1, 1, 0.7), new(2, 0.08, 0.3), new(4, 0.25, 0.18), new(9.9, 0.04, 0.05)]
    );

    public static readonly Instrument WoodBlock = new(
        0.0015,
        0.02,
        [new(1, 1, 0.1), new(2.57, 0.35, 0.05), new(4.2, 0.12, 0.025)]
    );

    public static readonly Instrument Chime = new(
        0.002,
        0.08,
        [new(1, 1, 0.5), new(2.76, 0.16, 0.2), new(5.4, 0.05, 0.08)]
    );

    /// <summary>
    /// At 440 Hz the 1.003 partial lies 1.32 Hz above the first, so the two beat about every 0.76
    /// seconds.
    /// </summary>
    public static readonly Instrument Bell = new(
        0.003,
        0.3,
        [new(1, 1, 1.6), new(1.003, 0.25, 1.4), new(2, 0.25, 0.9), new(3, 0.08, 0.5), new(4.2, 0.05, 0.2)]
    );

    public static readonly Instrument Vibraphone = new(
        0.005,
        0.7,
        [new(1, 1, 4.5), new(1.004, 0.14, 4), new(2, 0.12, 2), new(4, 0.14, 0.9), new(10, 0.015, 0.2)]
    );

    public static readonly Instrument Harp = new(
        0.006,
        0.5,
        [
            new(1, 1, 3.6),
            new(2, 0.42, 2.2),
            new(3, 0.2, 1.3),
            new(4.01, 0.09, 0.8),
            new(5.01, 0.05, 0.5),
            new(7.03, 0.02, 0.25),
        ]
    );

    public static readonly Instrument Bass = new(0.02, 0.35, [new(1, 1, 7), new(2, 0.45, 4), new(3, 0.14, 2)]);

    /// <summary>
    /// Without a hold a note fills 20 seconds, or 640,000 samples; a hold of 1 gives 1.25 seconds.
    /// </summary>
    public static readonly Instrument Flute = new(
        0.11,
        0.25,
        [new(1, 1, 20), new(1.007, 0.1, 20), new(2, 0.2, 14), new(3, 0.09, 10), new(4, 0.02, 6)]
    );

    public static readonly Instrument Strings = new(
        0.8,
        0.8,
        [new(0.998, 0.35, 30), new(1.001, 1, 30), new(2.004, 0.28, 20), new(2.995, 0.1, 16)]
    );
}
