using SkiaSharp;

namespace Ferngate.Look;

/// <summary>The crest of a hill: a height for every x across the sheet.</summary>
internal sealed class Contour(Func<float, float> height)
{
    const float Overhang = 40;
    const float Step = 40;

    public float this[float x] => height(x);

    public Shape Crest => Shape.Curve([.. Samples()]);

    /// <summary>Two sine waves about a level, lower on the right by <paramref name="tilt"/>.</summary>
    public static Contour Rolling(Random dice, float level, float swell, float tilt = 0)
    {
        float slow = dice.Between(0, MathF.Tau);
        float quick = dice.Between(0, MathF.Tau);
        return new(x =>
            level + tilt * (x / 540 - 1) + swell * (MathF.Sin(x / 210 + slow) + 0.4f * MathF.Sin(x / 97 + quick))
        );
    }

    /// <summary>The hill's body, from its crest down to a level.</summary>
    public Shape DownTo(float bottom) =>
        Crest.ThenLines(new(Landscape.Width + Overhang, bottom), new(-Overhang, bottom));

    IEnumerable<SKPoint> Samples()
    {
        for (float x = -Overhang; x <= Landscape.Width + Overhang; x += Step)
            yield return new(x, height(x));
    }
}
