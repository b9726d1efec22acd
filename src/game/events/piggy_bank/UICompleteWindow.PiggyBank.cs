using Ferngate.PiggyBank;

namespace Ferngate.Shell;

// The piggy bank's share of a level: saved as the presentation begins, and shown once the buttons are there.
public sealed partial class UICompleteWindow
{
    int WordCount => _level.levelData.targetWords.Count;

    void CollectPiggyBankCoin() => PiggyBankSystem.Instance.Deposit(WordCount);

    async Task DoCollectPiggyBankCoin()
    {
        var bank = PiggyBankSystem.Instance;
        if (!bank.IsFilling || WordCount <= 0)
            return;

        var wasFull = bank.ViewCoin.Value >= PiggyBankSystem.Capacity;
        await entrances.piggyBankEntrance.PlayCollectAnimation(bank.coin.Value - bank.ViewCoin.Value, wasFull);
        bank.ViewCoin.Value = bank.coin.Value;

        // An order that is paid late may have emptied it meanwhile.
        if (bank.IsFilling && bank.TakeOffer(hasJustFilled: !wasFull && bank.coin.Value >= PiggyBankSystem.Capacity))
            await Orvel.OpenPageAsync<UIPiggyBankPopup>().UntilClosed();
    }
}
