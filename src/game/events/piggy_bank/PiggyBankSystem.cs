using Ferngate.Puzzle;
using Ferngate.Store;
using R3;

namespace Ferngate.PiggyBank;

/// <summary>The piggy bank, which saves coins from every level until it is bought, and then rests.</summary>
public sealed class PiggyBankSystem : SavedSystem<PiggyBankSystem, PiggyBankData>
{
    public const int Capacity = 880;

    const int UnlockLevel = 40,
        CoinsPerWord = 10,
        RestDays = 3,
        LevelsBetweenOffers = 30;

    readonly Counter coins = new();

    public ReactiveProperty<bool> Open { get; } = new();

    /// <summary>It is resting after a purchase.</summary>
    public ReactiveProperty<bool> CD { get; } = new();
    public ReactiveProperty<int> coin => coins.Real;

    /// <summary>The coins shown, which trail the saved ones until they have dropped in or flown out.</summary>
    public ReactiveProperty<int> ViewCoin => coins.View;

    public bool IsFilling => Open.Value && !CD.Value;

    /// <summary>Follows <see cref="IsFilling"/>.</summary>
    public Observable<bool> Filling => Open.CombineLatest(CD, (_, _) => IsFilling);

    /// <summary>It is filling and has something in it.</summary>
    public Observable<bool> ForSale => Filling.CombineLatest(coin, (isFilling, coins) => isFilling && coins > 0);

    /// <summary>Saves a completed level's coins, which do not show yet.</summary>
    public void Deposit(int wordCount)
    {
        if (IsFilling)
            coin.Value = Math.Min(Capacity, coin.Value + CoinsPerWord * wordCount);
    }

    /// <summary>A normal level has begun afresh.</summary>
    public void OnNewGame()
    {
        if (IsFilling)
            Store(ref Data.playCount, Data.playCount + 1);
    }

    /// <summary>Whether the popup should open by itself after this level, which then counts as done.</summary>
    public bool TakeOffer(bool hasJustFilled)
    {
        if (!Data.firstShown)
            Store(ref Data.firstShown, true);
        else if (hasJustFilled || Data.playCount >= LevelsBetweenOffers)
            Store(ref Data.playCount, 0);
        else
            return false;
        return true;
    }

    protected override void OnSystemInit()
    {
        if (!Data.initialized)
            Store(ref Data.initialized, true);
        Bind(Open, () => ref Data.open);
        Bind(coins, () => ref Data.coin);
        SetupCD();
        PlayerSystem.Instance.LevelCompleteEvent += OnLevelComplete;
        SDK.TimerManager.EveryNewDay(NewDayComming).AddTo(this);

        var delivery = new Delivery
        {
            Pay = () => new Goods(Coins: coin.Value).Pay("piggybank"),
            Settle = BuySuccess,
            CatchUp = coins.Synchronize,
        };
        Orders.Register(IAPManager.c_piggybankId, delivery).AddTo(this);
    }

    void BuySuccess()
    {
        CD.Value = true;
        coin.Value = 0;
        Store(ref Data.buyDay, Clock.Now.ToDayKey());
    }

    // The rest after a purchase is counted in days.
    void NewDayComming() => SetupCD();

    void SetupCD()
    {
        if (Open.Value)
            CD.Value = DayKeys.TryParse(Data.buyDay, out var day) && (Clock.Now - day).TotalDays < RestDays;
    }

    void OnLevelComplete(int level) => Open.Value |= level >= UnlockLevel;
}
