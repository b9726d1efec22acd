namespace Grove.Content.Sounds;

/// <summary>One sine wave of a tone: its multiple of the pitch, its strength, and the seconds it takes to die away.</summary>
public readonly record struct Partial(double Ratio, double Gain, double Ring);

/// <summary>A tone built from dying sine waves, with an attack and a release in seconds.</summary>
public sealed record Instrument(double Attack, double Release, Partial[] Partials)
{
    // Anything higher would be shrill, or would fold back below half the sample rate as a false note.
    const double HighestFrequency = 11_000;

    /// <summary>Sounds a note, damped after <paramref name="hold"/> seconds or else left to ring out.</summary>
    public float[] Play(double frequency, double hold = double.PositiveInfinity)
    {
        var samples = new float[Signal.Samples(Math.Min(hold + Release, Partials.Max(partial => partial.Ring)))];
        foreach (var partial in Partials.Where(partial => partial.Ratio * frequency < HighestFrequency))
            Resonate(samples, partial, frequency);
        return samples.Faded(Attack, Release);
    }

    // Each sample of a dying sine follows from the two before it, which is far cheaper than Math.Sin.
    static void Resonate(float[] samples, Partial partial, double frequency)
    {
        double step = Math.Tau * frequency * partial.Ratio / Signal.Rate;
        double decay = Signal.Decay(partial.Ring);
        double spring = 2 * decay * Math.Cos(step);
        double drag = decay * decay;
        (double now, double next) = (0, partial.Gain * decay * Math.Sin(step));

        // Twice its ring takes a partial down 120 dB, below anything that 16 bits can hold.
        foreach (ref float sample in samples.AsSpan(0, Math.Min(samples.Length, Signal.Samples(2 * partial.Ring))))
        {
            sample += (float)now;
            (now, next) = (next, spring * next - drag * now);
        }
    }
}
