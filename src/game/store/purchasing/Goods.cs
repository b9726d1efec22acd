using Ferngate.Puzzle;

namespace Ferngate.Store;

/// <summary>What a purchase adds to the player's balances.</summary>
public sealed record Goods(int Coins = 0, int Hints = 0, int MultHints = 0, int Airplanes = 0)
{
    public static Goods None { get; } = new();

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>Adds the goods to the real amounts, and leaves the shown ones to a flight or to <see cref="ShowAtOnce"/>.</summary>
    public Goods Pay(string source)
    {
        if (Coins > 0)
            Player.AddCoin(Coins, source);
        if (Hints > 0)
            Player.AddHint(Hints, source);
        if (MultHints > 0)
            Player.AddMultHint(MultHints, source);
        if (Airplanes > 0)
            Player.AddAirplane(Airplanes, source);
        return this;
    }

    public void ShowAtOnce()
    {
        Player.AddViewCoin(Coins);
        Player.AddViewHint(Hints);
        Player.AddViewMultHint(MultHints);
        Player.AddViewAirplane(Airplanes);
    }
}
