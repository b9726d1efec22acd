namespace Grove.Content.Levels;

/// <summary>Chance without state: the same question gets the same answer on every machine and in any order.</summary>
public static class Luck
{
    /// <summary>A number from 0 up to 1 that depends only on the seed and the text.</summary>
    public static double Of(int seed, string text)
    {
        var state = Mix((ulong)seed);
        foreach (var letter in text)
            state = Mix(state + letter);
        return (state >> 11) / (double)(1UL << 53);
    }

    // One step of the SplitMix64 generator.
    static ulong Mix(ulong state)
    {
        state += 0x9E3779B97F4A7C15;
        state = (state ^ state >> 30) * 0xBF58476D1CE4E5B9;
        state = (state ^ state >> 27) * 0x94D049BB133111EB;
        return state ^ state >> 31;
    }
}
