namespace Grove.Content.Sounds;

/// <summary>A soft room: echoes of unrelated lengths that feed one another and grow duller each time round.</summary>
public sealed record Reverb(double Seconds, float Wet)
{
    const float Brightness = 0.6f;

    // Primes, so that the echoes never fall into step and ring.
    static readonly int[] delays = [743, 941, 1153, 1361, 1601, 1867, 2179, 2503];

    public void Apply(float[] left, float[] right)
    {
        float[][] lines = [.. delays.Select(delay => new float[delay])];
        float[] decays = [.. delays.Select(delay => (float)Signal.Decay(Seconds, delay))];
        var echoes = new float[delays.Length];
        for (int i = 0; i < left.Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (decays[n] * lines[n][i % delays[n]] - echoes[n]);
                sum += echoes[n];
            }

            // Taking twice the mean from every echo stirs them together without adding energy.
            float feed = (left[i] + right[i]) / 2 - 2 * sum / lines.Length;
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % delays[n]] = echoes[n] + feed;

            left[i] += Wet * (echoes[0] - echoes[2] + echoes[5] - echoes[7]);
            right[i] += Wet * (echoes[1] - echoes[3] + echoes[4] - echoes[6]);
        }
    }
}
