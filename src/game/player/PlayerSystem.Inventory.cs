/*
 * Keeps the player's coins, props, experience and bonus words, each in a Counter with a real
 * amount and a shown one. BindInventory ties the counters to the fields of the save. The Add
 * methods then move the real amounts, the AddView methods move the shown ones as a reward lands,
 * and the Synchronize methods settle the shown ones without a flight.
 */
using R3;

namespace Ferngate.Puzzle;

// Adding changes the real amount at once and leaves the shown one to the flight. A negative amount spends, and the
// caller sees to it that there is enough. The source tells analytics where it came from or went.
public sealed partial class PlayerSystem
{
    readonly Counter _coin = new(),
        _hint = new(),
        _multHint = new(),
        _airplane = new(),
        _exp = new(),
        _bonusWordCount = new();

    /// <summary>
    /// Read-only, so that other classes change it through the methods below, which also do the
    /// logging for coins and props.
    /// </summary>
    public ReadOnlyReactiveProperty<int> Coin => _coin.Real;
    public ReadOnlyReactiveProperty<int> Hint => _hint.Real;
    public ReadOnlyReactiveProperty<int> MultHint => _multHint.Real;
    public ReadOnlyReactiveProperty<int> Airplane => _airplane.Real;
    public ReadOnlyReactiveProperty<int> Exp => _exp.Real;

    /// <summary>The bonus words that count towards the next claim.</summary>
    public ReadOnlyReactiveProperty<int> BonusWordCount => _bonusWordCount.Real;

    /// <summary>
    /// Unlike the real amount, this can be written from outside, and no change to it is logged
    /// here.
    /// </summary>
    public ReactiveProperty<int> ViewCoin => _coin.View;
    public ReactiveProperty<int> ViewHint => _hint.View;
    public ReactiveProperty<int> ViewMultHint => _multHint.View;
    public ReactiveProperty<int> ViewAirplaneHint => _airplane.View;
    public ReactiveProperty<int> ViewExp => _exp.View;
    public ReactiveProperty<int> BonusWordViewCount => _bonusWordCount.View;

    public void AddCoin(int coin, string source)
    {
        _coin.Add(coin);
        // Zero is logged as neither a gain nor a use. A gain logs its size, but a use logs only
        // the source.
        if (coin > 0)
            EventLogManager.Instance.LogCoinGet(source, coin);
        else if (coin < 0)
            EventLogManager.Instance.LogCoinUse(source, "normal");
    }

    public void AddHint(int count, string source) => AddProp(_hint, "hint", count, source);

    /// <summary>
    /// Analytics knows this prop by another name than the code does, so the string must not be made
    /// to match the field.
    /// </summary>
    public void AddMultHint(int count, string source) => AddProp(_multHint, "firework", count, source);

    /// <summary>When spending, the source is the game type.</summary>
    public void AddAirplane(int count, string source) =>
        AddProp(_airplane, "paperplane", count, source, gameType: source);

    /// <summary>
    /// Takes no source, because experience is not logged.
    /// </summary>
    public void AddExp(int mileage) => _exp.Add(mileage);

    public void AddBonusWordCount(int count) => _bonusWordCount.Add(count);

    /// <summary>
    /// Replaces the count, where AddBonusWordCount moves it by a difference.
    /// </summary>
    public void SetBonusWordCount(int count) => _bonusWordCount.Set(count);

    /// <summary>
    /// With 200 coins, AddCoin(100) makes the real amount 300 and leaves 200 on show, so the calls
    /// here must come to 100 in all for the two to meet.
    /// </summary>
    public void AddViewCoin(int coin) => _coin.AddView(coin);

    public void AddViewHint(int count) => _hint.AddView(count);

    public void AddViewMultHint(int count) => _multHint.AddView(count);

    public void AddViewAirplane(int count) => _airplane.AddView(count);

    public void AddViewExp(int mileage) => _exp.AddView(mileage);

    public void AddViewBonusWordCount(int count) => _bonusWordCount.AddView(count);

    public void SynchronizeViewCoin() => _coin.Synchronize();

    public void SynchronizeViewHint() => _hint.Synchronize();

    public void SynchronizeViewMultHint() => _multHint.Synchronize();

    public void SynchronizeViewAirplane() => _airplane.Synchronize();

    public void SynchronizeViewExp() => _exp.Synchronize();

    public void SynchronizeBonusWordViewCount() => _bonusWordCount.Synchronize();

    static void AddProp(Counter prop, string name, int count, string source, string gameType = "normal")
    {
        // Comes before the logging, which reports the balance and not the change: spending 1 of 3
        // hints logs 2.
        prop.Add(count);
        if (count > 0)
            EventLogManager.Instance.LogPropGet(name, prop.Real.CurrentValue, source);
        else if (count < 0)
            EventLogManager.Instance.LogPropUse(name, gameType, prop.Real.CurrentValue);
    }

    void BindInventory()
    {
        // Each lambda returns the field itself, to be read or written through, and looks Data up
        // afresh at every call.
        Bind(_coin, () => ref Data.coin);
        Bind(_hint, () => ref Data.hint);
        Bind(_multHint, () => ref Data.multHint);
        Bind(_airplane, () => ref Data.airplane);
        Bind(_exp, () => ref Data.exp);
        Bind(_bonusWordCount, () => ref Data.bonusWordCount);
    }
}
