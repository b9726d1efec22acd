using R3;

namespace Ferngate.Puzzle;

/// <summary>A kind of hint, and how the player pays for it.</summary>
public sealed class HintProp
{
    HintProp() { }

    // Each world's player owns its own counts.
    static readonly WorldLocal<HintProp> single = new(() =>
        new()
        {
            Name = "hint",
            CoinSource = "player_hint_use",
            FullPrice = GameConsts.PROPS_HINT_COIN_COST,
            Owned = Player.Hint,
            Shown = Player.ViewHint,
            Add = Player.AddHint,
        }
    );

    static readonly WorldLocal<HintProp> multi = new(() =>
        new()
        {
            Name = "firework",
            CoinSource = "player_multhint_use",
            FullPrice = GameConsts.PROPS_MULT_HINT_COIN_COST,
            Owned = Player.MultHint,
            Shown = Player.ViewMultHint,
            Add = Player.AddMultHint,
        }
    );

    public static HintProp Single => single.Value;
    public static HintProp Multi => multi.Value;

    /// <summary>What analytics calls it.</summary>
    public required string Name { get; init; }
    public required string CoinSource { get; init; }
    public required int FullPrice { get; init; }
    public required ReadOnlyReactiveProperty<int> Owned { get; init; }
    public required ReactiveProperty<int> Shown { get; init; }
    public required Action<int, string> Add { get; init; }

    /// <summary>In coins; a VIP pays half.</summary>
    public int Price => Player.Vip.Value ? FullPrice / 2 : FullPrice;

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>Takes an item if the player has one and else the price; false if there is neither.</summary>
    public bool TryPay()
    {
        if (Owned.CurrentValue > 0)
        {
            Add(-1, "player_use");
            Shown.Value = Owned.CurrentValue;
            return true;
        }
        if (Player.Coin.CurrentValue < Price)
            return false;

        EventLogManager.Instance.LogPropUse(Name, "normal", Owned.CurrentValue);
        Player.AddCoin(-Price, CoinSource);
        // Setting the bar to the balance would count the coins that are still flying to it twice.
        Player.AddViewCoin(-Price);
        return true;
    }
}
