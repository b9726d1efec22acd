namespace Grove.Content.Sounds;

/// <summary>Turns note names such as "C5" and "F#2" into frequencies.</summary>
public static class Pitch
{
    const double ConcertA = 440;
    static readonly string[] names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public static double Of(string note) => ConcertA * Math.Pow(2, (Semitones(note) - Semitones("A4")) / 12.0);

    /// <summary>The frequencies of notes written with spaces between them.</summary>
    public static double[] OfEach(string notes) => [.. notes.Split(' ').Select(Of)];

    static int Semitones(string note)
    {
        int step = Array.IndexOf(names, note[..^1]);
        if (step < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");
        return 12 * (note[^1] - '0') + step;
    }
}
