namespace Ferngate.Butterflies;

/// <summary>What things cost in the butterfly event: hatches in cocoons, and all else in garden tokens.</summary>
public static class ButterflyPrices
{
    public const int Unlock = 50;

    /// <summary>The tokens paid for hatching a butterfly that is already owned.</summary>
    public const int RepeatReward = 20;

    static readonly int[] hatches = [1, 5, 10, 20];

    public static int Hatch(int hatchedSoFar) => hatches[Math.Clamp(hatchedSoFar, 0, hatches.Length - 1)];

    /// <summary>Nothing from the top level, beyond which there is none.</summary>
    public static int Upgrade(int fromLevel) =>
        fromLevel switch
        {
            1 => 20,
            2 => 50,
            _ => 0,
        };
}
