using Ferngate.Puzzle;

namespace Ferngate.Shell;

/// <summary>The free coins of a video: either already paid and there to collect, or offered.</summary>
public sealed partial class UIRewardPopup : UIPopup
{
    const string OfferName = "coin_rv_dlg";

    public required Label titleText,
        coinText,
        rvDescText;
    public required Button closeButton,
        collectButton,
        rvButton;
    public required Node coinRt,
        maskRt;

    bool _isAd,
        _isCollecting;
    int _coinRewardValue;

    /// <summary>Lets the player collect coins that the caller has paid.</summary>
    public static Task Show() => Open(ad: false, "coin_get_rv_dlg", "game_scr");

    /// <summary>Offers the coins for a video.</summary>
    public static Task ShowAd() => Open(ad: true, OfferName, "shop_scr");

    public void Setup(bool ad)
    {
        (_isAd, _coinRewardValue) = (ad, GameConsts.RV_COIN_REWARD);
        titleText.Text = ad ? "Free Coins" : "Reward";
        coinText.Text = $"X{_coinRewardValue}";
        rvDescText.Text = $"Watch a video for {_coinRewardValue} free coins!";
        collectButton.Node.Active = !ad;
        rvButton.Node.Active = rvDescText.Node.Active = ad;
    }

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        collectButton.AddButtonClick(OnCollectButtonClick, this);
        rvButton.AddButtonClick(OnRvButtonClick, this);
    }

    protected override void OnPageEscape() => OnCloseButtonClick().Forget();

    // Another reward popup can take this one's place before it is collected, and the paid coins must still show.
    protected override void OnPageClose()
    {
        base.OnPageClose();
        if (_isAd || _isCollecting)
            return;
        // Masked too, as a tap may still reach it in the frame before it goes.
        _isCollecting = maskRt.Active = true;
        PlayerSystem.Instance.AddViewCoin(_coinRewardValue);
    }

    static async Task Open(bool ad, string name, string source)
    {
        EventLogManager.Instance.LogPopupShow(name, source);
        var popup = await Orvel.OpenPageAsync<UIRewardPopup>();
        popup.Setup(ad);
        await popup.WaitForClose();
    }

    Task OnCloseButtonClick()
    {
        if (_isCollecting)
            return Task.CompletedTask;
        // Coins that are already paid fly however the popup is left.
        if (!_isAd)
            return OnCollectButtonClick();

        EventLogManager.Instance.LogButtonClick("not_btn", OfferName);
        return CloseAsync();
    }

    async Task OnRvButtonClick()
    {
        if (!await RewardVideo.Watch("shop_back_rv_btn"))
            return;
        PlayerSystem.Instance.AddCoin(_coinRewardValue, "reward_video_popup");
        await OnCollectButtonClick();
    }

    async Task OnCollectButtonClick()
    {
        await DoRewardCollect();
        await CloseAsync();
    }

    // The mask stays up through the close clip, during which a tap would count the coins in again.
    Task DoRewardCollect()
    {
        _isCollecting = maskRt.Active = true;
        return LetterGrove.CoinPage().DoCoinCollect(_coinRewardValue, coinRt, delta: 2, sphere: 0.5f, offset: 2);
    }
}
