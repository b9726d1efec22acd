namespace Grove.Content.Sounds;

/// <summary>Finished stereo sound, with samples between -1 and 1 once its level is set.</summary>
public sealed record Clip(float[] Left, float[] Right)
{
    // About the span over which the ear judges how loud something is.
    const double LoudnessSeconds = 0.1;

    /// <summary>The same sound, with its loudest moment at the given decibels below full scale.</summary>
    public Clip AtLevel(double decibels)
    {
        float gain = (float)(Signal.Gain(decibels) / Loudness());
        return new Clip(
            Array.ConvertAll(Left, sample => sample * gain),
            Array.ConvertAll(Right, sample => sample * gain)
        );
    }

    double Loudness()
    {
        int window = Signal.Samples(LoudnessSeconds);
        (double energy, double most) = (0, 0);
        for (int i = 0; i < Left.Length; i++)
        {
            energy += Power(i) - (i >= window ? Power(i - window) : 0);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    double Power(int i) => (Left[i] * Left[i] + Right[i] * Right[i]) / 2;
}
