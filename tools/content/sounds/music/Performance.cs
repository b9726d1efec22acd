/*
 * Turns the score into one looping clip. Record lays each section's tunes from the section's
 * start, then its accompaniment chord by chord, and the time reached at the end becomes the loop's
 * length. Every note passes through Touch, which varies it a little and adds it to the shared mix.
 * The random numbers are seeded and drawn in playing order, so adding or moving a note changes the
 * unevenness of those after it.
 */
using System.Globalization;

namespace Grove.Content.Sounds;

/// <summary>Plays the <see cref="Score"/>, with the slight unevenness of human hands.</summary>
public sealed class Performance
{
    const double Beat = 60 / Score.BeatsPerMinute;
    const double Bar = Beat * Score.BeatsPerBar;
    const double BassGain = 0.3;
    const double StringsGain = 0.055;
    const double HarpGain = 0.24;
    const double OffbeatGain = 0.8;
    const double MostLateness = 0.014;
    const double MostSoftening = 0.15;

    static readonly Reverb hall = new(Seconds: 2.6, Wet: 0.16f);

    readonly Mix mix = new();
    readonly Random hands = new(Seed: 1);

    Performance() { }

    public static Clip Record()
    {
        var performance = new Performance();
        double time = 0;
        foreach (var section in Score.Sections)
        {
            foreach (var line in section.Lines)
                performance.PlayLine(line, time);
            foreach (string chord in section.Chords.Split(' '))
            {
                performance.Accompany(section, Pitch.OfEach(Score.Voicings[chord]), time);
                // Only chords move the clock: a line with more bars than its section has chords
                // would run on into the next section.
                time += Bar;
            }
        }
        return performance.mix.Loop(time, hall);
    }

    void PlayLine(Line line, double start)
    {
        foreach (var (bar, notes) in line.Notes.Split(" | ").Index())
        {
            double beat = 0;
            foreach (string[] note in notes.Split(' ').Select(note => note.Split(':')))
            {
                double beats = note is [_, var length] ? double.Parse(length, CultureInfo.InvariantCulture) : 1;
                if (note[0] != "-")
                    Touch(
                        line.Instrument.Play(Pitch.Of(note[0]), beats * Beat),
                        start + bar * Bar + beat * Beat,
                        line.Gain,
                        line.Pan
                    );
                beat += beats;
            }
            // Exact comparison works because halves are exact in binary: 1.5 + 0.5 + 1 is 3.
            if (beat != Score.BeatsPerBar)
                throw new FormatException($"The bar '{notes}' has {beat} beats.");
        }
    }

    void Accompany(Section section, double[] chord, double start)
    {
        Touch(Instruments.Bass.Play(chord[0], Bar), start, BassGain * section.Swell, pan: 0);

        // The chord's top three notes sit at pans -0.6, 0 and 0.6.
        foreach (var (voice, pitch) in chord[^3..].Index())
            Touch(Instruments.Strings.Play(pitch, Bar), start, StringsGain * section.Swell, pan: 0.6 * (voice - 1));

        foreach (var (step, note) in section.Figure.Index().Where(step => step.Item != '.'))
        {
            // Strings ring until the chord changes, and the low ones stand on the left.
            int place = note - '0';
            // Steps are half-beats: step 3 starts 1.5 beats in and is held for the 1.5 that
            // remain.
            double offset = step * Beat / 2;
            double gain = HarpGain * section.Swell * (step % 2 == 0 ? 1 : OffbeatGain);
            Touch(Instruments.Harp.Play(chord[place], Bar - offset), start + offset, gain, pan: 0.2 * (place - 3));
        }
    }

    void Touch(float[] note, double at, double gain, double pan) =>
        mix.Add(note, at + MostLateness * hands.NextDouble(), gain * (1 - MostSoftening * hands.NextDouble()), pan);
}
