namespace Grove.Content.Sounds;

/// <summary>A passage of the music: one chord to the bar, a figure for the harp, and the lines played above them.</summary>
/// <param name="Chords">Names from <see cref="Score.Voicings"/>, with spaces between them.</param>
/// <param name="Figure">For each half-beat, the harp's note of the chord counted from the bass; a dot rests.</param>
/// <param name="Swell">How strongly the accompaniment plays.</param>
public sealed record Section(string Chords, string Figure, double Swell, params Line[] Lines);

/// <summary>A tune for one instrument, in bars: "E5:1.5" lasts a beat and a half, "E5" one beat, and "-" rests.</summary>
public sealed record Line(Instrument Instrument, double Gain, double Pan, string Notes);

/// <summary>The background music, a slow waltz in C major.</summary>
public static class Score
{
    public const int BeatsPerBar = 3;
    public const double BeatsPerMinute = 80;

    /// <summary>Each chord's five notes, from the bass upward.</summary>
    public static readonly IReadOnlyDictionary<string, string> Voicings = new Dictionary<string, string>
    {
        ["C"] = "C3 G3 C4 E4 G4",
        ["Cadd9"] = "C3 G3 D4 E4 G4",
        ["C/E"] = "E2 E3 G3 C4 G4",
        ["C/G"] = "G2 E3 G3 C4 E4",
        ["Dm7"] = "D3 F3 A3 C4 F4",
        ["D9/F#"] = "F#2 D3 A3 C4 E4",
        ["Em7"] = "E2 E3 B3 D4 G4",
        ["Em/G"] = "G2 E3 G3 B3 E4",
        ["Fmaj7"] = "F2 F3 A3 C4 E4",
        ["F/C"] = "C3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 B3 D4",
        ["Gsus"] = "G2 D3 G3 C4 D4",
        ["G/B"] = "B2 G3 B3 D4 G4",
        ["Am7"] = "A2 E3 G3 C4 E4",
    };

    public static readonly IReadOnlyList<Section> Sections =
    [
        // The harp alone, with a far-off bell.
        new("Cadd9 F/C Cadd9 Gsus", "1234..", 1.15, Bell("-:3 | -:2 A5 | G5:3 | -:3")),
        // The theme, left open like a question.
        new(
            "C G/B Am7 Em/G Fmaj7 C/E Dm7 G",
            "1.2.3.",
            0.9,
            Melody(
                "E5:1.5 G5:0.5 E5 | D5:2 G4 | C5:1.5 E5:0.5 C5 | B4:2 G4 | A4 C5 A5 | G5:1.5 E5:0.5 C5 | F5 E5 C5 | D5:3"
            )
        ),
        // Its answer climbs higher and comes home.
        new(
            "C G/B Am7 C/G Fmaj7 Dm7 Gsus Cadd9",
            "123432",
            0.95,
            Melody(
                "E5:1.5 G5:0.5 C6 | B5:1.5 A5:0.5 G5 | A5:1.5 G5:0.5 E5 | G5:2 E5:0.5 G5:0.5 | A5:1.5 G5:0.5 E5 | F5 A4 C5 | E5:2 D5 | C5:3"
            )
        ),
        // The flute wanders into the minor, and a borrowed F sharp leads it back.
        new(
            "Am7 Em7 Fmaj7 C/E Dm7 Am7 D9/F# G",
            "13.42.",
            1,
            Flute(
                0.34,
                "- A4 C5 | B4:1.5 G4:0.5 E5 | E5:1.5 D5:0.5 C5:0.5 A4:0.5 | G4:3 | - D5 F5 | E5:1.5 C5:0.5 A5 | A5:1.5 F#5:0.5 E5 | D5:3"
            ),
            Bell("-:3 | -:3 | -:3 | - E6 C6 | A5:3 | -:3 | -:3 | - B5 D6")
        ),
        // The theme returns, ornamented, over a slow line in the flute.
        new(
            "C G/B Am7 Em/G Fmaj7 Dm7 C/G G",
            "132434",
            1,
            Melody(
                "E5:1.5 G5:0.5 E5 | D5:1.5 E5:0.5 G5 | C6:1.5 B5:0.5 A5 | G5:2 E5:0.5 G5:0.5 | A5 G5 E5 | F5:1.5 A5:0.5 F5 | E5:1.5 G5:0.5 E5 | D5:2 B4"
            ),
            Flute(0.2, "G4:3 | B4:3 | A4:3 | B4:3 | C5:3 | A4:3 | C5:3 | G4:3")
        ),
        // The bell remembers the opening as everything settles, ready to begin again.
        new(
            "Cadd9 Am7 Fmaj7 Gsus",
            "1.3.4.",
            1.15,
            Melody("C5:3 | -:3 | -:3 | -:3"),
            Bell("-:3 | E6:1.5 G6:0.5 E6 | C6:3 | - D6 G5")
        ),
    ];

    static Line Melody(string notes) => new(Instruments.Vibraphone, Gain: 0.52, Pan: 0.12, notes);

    static Line Flute(double gain, string notes) => new(Instruments.Flute, gain, Pan: -0.2, notes);

    static Line Bell(string notes) => new(Instruments.Bell, Gain: 0.28, Pan: 0.45, notes);
}
