namespace Grove.Content.Sounds;

/// <summary>Sounds that slide from one frequency to another.</summary>
public static class Sweeps
{
    /// <summary>Rushing air: noise through a sliding band-pass filter, swelling and then falling away.</summary>
    public static float[] Air(double from, double to, double seconds, double swell)
    {
        const double Bandwidth = 0.5;
        var noise = new Random(Seed: 1);
        var samples = new float[Signal.Samples(seconds)];
        (double low, double band, double mellow) = (0, 0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            double tuning = 2 * Math.Sin(Step(from, to, (double)i / samples.Length) / 2);
            low += tuning * band;
            band += tuning * (2 * noise.NextDouble() - 1 - low - Bandwidth * band);
            // One more gentle filter takes the hiss off the top.
            mellow += tuning * (band - mellow);
            samples[i] = (float)mellow;
        }
        return samples.Faded(swell, seconds - swell);
    }

    /// <summary>A pure gliding tone: a bubble when it is short, a whistle when it is long.</summary>
    public static float[] Glide(double from, double to, double seconds, double swell)
    {
        var samples = new float[Signal.Samples(seconds)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)Math.Sin(phase);
            phase += Step(from, to, (double)i / samples.Length);
        }
        return samples.Faded(swell, seconds - swell);
    }

    static double Step(double from, double to, double progress) =>
        Math.Tau * from * Math.Pow(to / from, progress) / Signal.Rate;
}
