/*
 * Keeps the picture, texts and bar in step with the shown coins, and lets the player buy while the
 * bank is for sale. After a purchase the saved coins are cleared first, and the shown ones only
 * when the coins have flown out.
 */
using Ferngate.Shell;
using Ferngate.Store;
using R3;

namespace Ferngate.PiggyBank;

/// <summary>Shows the piggy bank and sells what is in it.</summary>
public sealed partial class UIPiggyBankPopup() : UIProductPopup(IAPManager.c_piggybankId)
{
    public required Button buyButton;
    public required Image pigImage,
        progress;
    public required Label progressText,
        curCoinText,
        descText;
    public required Node coinRt;

    static PiggyBankSystem Bank => PiggyBankSystem.Instance;

    protected override void OnPageAwake()
    {
        base.OnPageAwake();
        buyButton.AddButtonClick(OnBuyButtonClick, this);
        Bank.ForSale.Subscribe(isForSale => buyButton.Interactable = isForSale).AddTo(this);
        Bank.ViewCoin.Subscribe(ShowCoins).AddTo(this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        EventLogManager.Instance.LogPageShow("piggy_dlg", $"{Bank.coin.Value}");
    }

    protected override async Task ShowGoods(Goods goods)
    {
        _ = Motion.Shake.Recipe(pigImage.Node);
        // Awaited before the shown coins go to zero, so that the pig does not look empty while
        // coins still leave it.
        await LetterGrove.CoinPage().DoCoinCollect(goods.Coins, coinRt, delta: 2, sphere: 0.5f, offset: 2);
        OnBuySuccess();
        await Wait.NextFrame();
    }

    static void OnBuySuccess() => Bank.ViewCoin.Value = 0;

    void ShowCoins(int coins)
    {
        var isFull = coins >= PiggyBankSystem.Capacity;
        pigImage.Sprite = new PiggySprite(isFull);
        descText.Text = isFull
            ? "The Piggy Bank is full! Open it now at the best price!"
            : "Save more coins by beating levels!";
        curCoinText.Text = $"{coins}";
        progressText.Text = $"{coins}/{PiggyBankSystem.Capacity}";
        // The cast comes before the division, as whole numbers would give 0 until the bank is
        // full; 440 of 880 gives 0.5.
        progress.FillAmount = (float)coins / PiggyBankSystem.Capacity;
    }
}
