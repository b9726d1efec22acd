namespace Grove.Content.Sounds;

/// <summary>A stereo tape on which sounds are laid, then finished as a clip that plays once or loops.</summary>
public sealed class Mix
{
    const double LongestFade = 0.5;

    readonly List<(float[] Samples, int Start, double Gain, double Pan)> sounds = [];

    /// <summary>Lays a sound down <paramref name="at"/> seconds in; the pan runs from -1 (left) to 1 (right).</summary>
    public Mix Add(float[] samples, double at = 0, double gain = 1, double pan = 0)
    {
        sounds.Add((samples, Signal.Samples(at), gain, pan));
        return this;
    }

    /// <summary>Plays notes <paramref name="gap"/> seconds apart, drifting from left to right.</summary>
    public Mix Run(Instrument instrument, string notes, double at = 0, double gap = 0, double gain = 1)
    {
        const double Width = 0.7;
        double[] pitches = Pitch.OfEach(notes);
        foreach (var (i, pitch) in pitches.Index())
            Add(instrument.Play(pitch), at + i * gap, gain, Width * ((i + 0.5) / pitches.Length - 0.5));
        return this;
    }

    /// <summary>A clip whose end fades to silence.</summary>
    public Clip Once(double seconds, Reverb room)
    {
        var (left, right) = Render(Signal.Samples(seconds), room);
        double fade = Math.Min(seconds / 3, LongestFade);
        return new Clip(left.Faded(0, fade), right.Faded(0, fade));
    }

    /// <summary>A clip with no seam: whatever rings on past the end is heard over the beginning.</summary>
    public Clip Loop(double seconds, Reverb room)
    {
        int length = Signal.Samples(seconds);
        int lastSound = sounds.Max(sound => sound.Start + sound.Samples.Length);
        var (left, right) = Render(Math.Max(length, lastSound + Signal.Samples(2 * room.Seconds)), room);
        for (int i = length; i < left.Length; i++)
        {
            left[i % length] += left[i];
            right[i % length] += right[i];
        }
        return new Clip(left[..length], right[..length]);
    }

    (float[] Left, float[] Right) Render(int length, Reverb room)
    {
        var (left, right) = (new float[length], new float[length]);
        foreach (var (samples, start, gain, pan) in sounds)
        {
            var (toRight, toLeft) = Math.SinCos((pan + 1) * Math.PI / 4);
            for (int i = 0; i < Math.Min(samples.Length, length - start); i++)
            {
                left[start + i] += (float)(samples[i] * gain * toLeft);
                right[start + i] += (float)(samples[i] * gain * toRight);
            }
        }
        room.Apply(left, right);
        return (left, right);
    }
}
