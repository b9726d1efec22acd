namespace Ferngate.Look;

/// <summary>The throws a painter makes with a seeded random source.</summary>
public static class Dice
{
    public static float Between(this Random random, float low, float high) =>
        float.Lerp(low, high, random.NextSingle());

    /// <summary>A number up to <paramref name="reach"/> either side of zero.</summary>
    public static float Jitter(this Random random, float reach) => random.Between(-reach, reach);

    public static T Pick<T>(this Random random, params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];
}
