/*
 * Holds the butterfly wing shapes, each pairing a forewing and a hindwing that Cut parses from SVG
 * path text. The hinge is the origin and y grows downwards, so forewings lie mostly at negative y
 * and hindwings at positive y. WingPainter places markings by fractions of an outline's length, so
 * a new path must start at the hinge, run out along the upper edge and return below, or its
 * markings land elsewhere.
 */
using SkiaSharp;

namespace Ferngate.Look;

/// <summary>One right-hand wing, hinged at the origin, with the middle of its broadest part.</summary>
public sealed record Wing(Shape Outline, SKPoint Heart);

/// <summary>The cut of a butterfly's forewing and hindwing.</summary>
public sealed record WingForm(Wing Fore, Wing Hind)
{
    /// <summary>
    /// Static fields are set in the order they are written, so the shared wings must stay above the
    /// forms that use them, which would otherwise hold null.
    /// </summary>
    static readonly Wing roundFore = Cut("M3 -6 C16 -46 50 -74 84 -66 C100 -60 90 -26 74 -6 C60 8 24 6 3 3Z", 57, -35);
    static readonly Wing sharpFore = Cut("M3 -6 C16 -46 64 -82 98 -74 C108 -68 82 -26 70 -6 C60 8 24 6 3 3Z", 58, -38);
    static readonly Wing roundHind = Cut(
        "M3 0 C30 -8 72 0 74 28 C75 44 64 54 56 60 Q48 68 38 68 C16 66 6 36 3 8Z",
        41,
        31
    );

    public static readonly WingForm Round = new(roundFore, roundHind);

    public static readonly WingForm Pointed = new(
        sharpFore,
        Cut("M3 0 C30 -8 68 -2 70 22 C70 44 52 56 36 76 C16 62 6 36 3 8Z", 38, 28)
    );

    /// <summary>
    /// The hindwing follows the round one, heart included, but its lower edge runs down to y 92 to
    /// make the tail.
    /// </summary>
    public static readonly WingForm Swallowtail = new(
        sharpFore,
        Cut("M3 0 C30 -8 72 0 74 28 C75 44 64 54 56 60 C52 68 64 88 58 92 C50 90 46 70 38 68 C16 66 6 36 3 8Z", 41, 31)
    );

    public static readonly WingForm Streamer = new(
        Cut("M3 -6 C14 -44 56 -72 100 -66 C108 -60 92 -48 86 -36 C82 -22 78 -12 70 -5 C56 8 24 6 3 3Z", 56, -33),
        Cut(
            "M3 0 C30 -8 66 -2 66 24 C66 46 44 54 44 74 C44 88 56 94 50 104 C32 104 28 84 26 70 C14 56 5 34 3 8Z",
            35,
            26
        )
    );

    public static readonly WingForm Long = new(
        Cut("M3 -6 C24 -36 76 -62 102 -52 C118 -42 100 -14 76 -3 C54 6 24 6 3 3Z", 66, -26),
        Cut("M3 0 C28 -6 68 -4 72 16 C72 36 48 50 30 48 C14 44 6 28 3 8Z", 38, 20)
    );

    public static readonly WingForm Scalloped = new(
        Cut(
            "M3 -6 C14 -46 50 -74 86 -72 Q98 -66 98 -54 Q84 -48 88 -35 Q76 -28 80 -15 Q72 -12 70 -3 C54 8 24 6 3 3Z",
            54,
            -37
        ),
        Cut("M3 0 C30 -8 64 -2 74 14 Q70 24 77 34 Q66 40 68 54 Q54 54 50 70 Q40 62 28 69 C14 58 6 36 3 8Z", 40, 30)
    );

    public static readonly WingForm Petal = new(
        Cut("M3 -6 C6 -44 30 -78 60 -76 C90 -72 92 -30 68 -10 C50 4 24 6 3 3Z", 47, -40),
        Cut("M3 0 C34 -10 78 0 82 32 C84 60 60 76 38 68 C16 60 6 36 3 8Z", 45, 32)
    );

    static Wing Cut(string outline, float heartX, float heartY) => new(Shape.Svg(outline), new(heartX, heartY));
}

/// <summary>The markings on a butterfly's wings.</summary>
public enum WingPattern
{
    Veins,
    Band,
    Tiger,
    Eyes,
    Spots,
    Tips,
    Rays,
    Ripples,
}
