namespace Grove.Content.Sounds;

/// <summary>The sample rate, and the small sums that every part of the synthesiser needs.</summary>
public static class Signal
{
    /// <summary>Samples a second: enough for soft tones, and it keeps the music small.</summary>
    public const int Rate = 32_000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>What to multiply by, after <paramref name="samples"/>, to die away by 60 dB in <paramref name="seconds"/>.</summary>
    public static double Decay(double seconds, int samples = 1) => Gain(-60 * samples / (seconds * Rate));

    /// <summary>Eases the ends in from silence and out to it, since a sudden start or stop is heard as a click.</summary>
    public static float[] Faded(this float[] samples, double fadeIn, double fadeOut)
    {
        int rise = Math.Min(Samples(fadeIn), samples.Length);
        int fall = Math.Min(Samples(fadeOut), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= SmoothStep((float)i / rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= SmoothStep((float)i / fall);
        return samples;
    }

    static float SmoothStep(float t) => t * t * (3 - 2 * t);
}
