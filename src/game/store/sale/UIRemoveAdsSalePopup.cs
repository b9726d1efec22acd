/*
 * Runs the sale popup: it hooks up the buy button when the page wakes, refreshes the countdown on
 * creation and then at each tick, and sends the bought coins flying from coinRt. The sale's
 * product id goes to the base.
 */
using Ferngate.Events;
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Ferngate.Store;

/// <summary>Offers the sale, under its countdown.</summary>
public sealed partial class UIRemoveAdsSalePopup() : UIProductPopup(IAPManager.c_removeAds1SaleId)
{
    public required Button buyButton;
    public required Label timeText;
    public required Node coinRt;

    readonly SecondCounter _time = new();

    protected override void OnPageAwake()
    {
        base.OnPageAwake();
        buyButton.AddButtonClick(OnBuyButtonClick, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        EventLogManager.Instance.LogPopupShow("ramove_ad_dlg", "game_scr");
        base.OnPageCreate(args);
        RefreshTime();
    }

    protected override void OnUpdate()
    {
        if (_time.Tick())
            RefreshTime();
    }

    protected override Task ShowGoods(Goods goods) =>
        LetterGrove.CoinPage().DoCoinCollect(goods.Coins, coinRt, delta: 2, sphere: 0.5f, offset: 2);

    void RefreshTime()
    {
        var left = PlayerSystem.Instance.RemoveAdsSaleTimeOffset();
        // A time of zero or less shows the fixed text, and nothing here closes the popup when the
        // sale ends.
        timeText.Text = left > TimeSpan.Zero ? Countdown.Long(left) : "0d 0h 0m";
    }
}
