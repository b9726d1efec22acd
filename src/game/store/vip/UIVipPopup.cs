/*
 * Runs the VIP popup around one piece of state, the chosen plan in _currentSelectVipType.
 * OnPageAwake wires the buttons and subscribes to the player's VIP state, which RefreshVipStatus
 * turns into either the offers or the active card. A click on a card goes through Select, which
 * stores the plan, redraws the cards and picks the trial or the Subscribe button. Both of those
 * buttons order the stored plan, so it has to match the card shown as selected.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;
using R3;

namespace Ferngate.Store;

/// <summary>Shows the benefits of VIP, and sells its subscriptions to a player who has none.</summary>
public sealed partial class UIVipPopup : UIPopup
{
    public required Button closeButton,
        subscriptionFreeTrialButton,
        subscriptionButton,
        termsOfUseButton,
        privacyPolicyButton;
    public required UIVipItem weekVipItem,
        monthVipItem,
        yearVipItem;

    /// <summary>The ticks on the four benefits.</summary>
    public required Node rewardCheckRt1,
        rewardCheckRt2,
        rewardCheckRt3,
        rewardCheckRt4;
    public required Node itemsRt,
        subscriptionButtonsRt,
        activatedTextRt,
        loadingMaskRt;

    /// <summary>
    /// The yearly plan is chosen at first. None means no choice, and is held while the player is
    /// VIP.
    /// </summary>
    EVipType _currentSelectVipType = EVipType.PerYear;

    /// <summary>Runs after a subscription was bought, before the popup closes.</summary>
    public Action? DidBuyCallback { get; set; }

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>Opens the popup, and ends when it has closed.</summary>
    /// <param name="source">Tells analytics where it was opened from.</param>
    public static async Task Visit(string source, Action<UIVipPopup>? setUp = null)
    {
        EventLogManager.Instance.LogPopupShow("vip_scr", source);
        var popup = await Orvel.OpenPageAsync<UIVipPopup>();
        // Runs once the page is open but before the wait, so a caller can set DidBuyCallback ahead
        // of a purchase.
        setUp?.Invoke(popup);
        await popup.WaitForClose();
    }

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        subscriptionFreeTrialButton.AddButtonClick(OnSubscription, this);
        subscriptionButton.AddButtonClick(OnSubscription, this);
        termsOfUseButton.AddButtonClick(OnTermsOfUseButtonClick, this);
        privacyPolicyButton.AddButtonClick(OnPrivacyPolicyButtonClick, this);
        weekVipItem.SetClickAction(OnWeekVipItemClick, this);
        monthVipItem.SetClickAction(OnMonthVipItemClick, this);
        yearVipItem.SetClickAction(OnYearVipItemClick, this);

        // AddTo ties this subscription and the purchase relay below to the popup's life, so
        // neither calls into it after it is gone.
        Player.Vip.Subscribe(RefreshVipStatus).AddTo(this);
        LetterGrove.Instance.RelayPurchasesTo(this).AddTo(this);
    }

    protected override void OnPageEscape()
    {
        // Escape is ignored while the mask is up, that is, while a purchase is under way.
        if (!loadingMaskRt.Active)
            base.OnPageEscape();
    }

    static void OnTermsOfUseButtonClick() => App.OpenLink(GameConsts.TERMS_URL);

    static void OnPrivacyPolicyButtonClick() => App.OpenLink(GameConsts.PRIVACY_URL);

    Task OnCloseButtonClick() => CloseAsync();

    void OnWeekVipItemClick() => Select(EVipType.PerWeek);

    void OnMonthVipItemClick() => Select(EVipType.PerMonth);

    void OnYearVipItemClick() => Select(EVipType.PerYear);

    void RefreshVipStatus(bool isVip)
    {
        foreach (var mark in (Node[])[rewardCheckRt1, rewardCheckRt2, rewardCheckRt3, rewardCheckRt4, activatedTextRt])
            mark.Active = isVip;
        itemsRt.Active = subscriptionButtonsRt.Active = !isVip;
        // None has no entry in Products, so Select must not be called with it. If VIP ends, None
        // becomes PerYear, while a choice such as PerMonth made before is kept.
        if (isVip)
            _currentSelectVipType = EVipType.None;
        else
            Select(_currentSelectVipType == EVipType.None ? EVipType.PerYear : _currentSelectVipType);
    }

    void Select(EVipType type)
    {
        // Stored first, because both refreshes below read the field.
        _currentSelectVipType = type;
        RefreshItems();
        UpdateFreeTrailStatus();
    }

    void RefreshItems()
    {
        foreach (var item in (UIVipItem[])[weekVipItem, monthVipItem, yearVipItem])
            item.SetSelect(item.vipType == _currentSelectVipType);
    }

    void UpdateFreeTrailStatus()
    {
        // Without info from the store the two buttons stay as they were.
        if (IAPManager.Instance.GetSubscriptionInfo(VipClub.Products[_currentSelectVipType]) is not { } info)
            return;
        // A trial seen by the store is recorded before the buttons are refreshed, as they read the
        // player's record.
        if (info.IsFreeTrial == true)
            Player.RefreshFreeTrailStatus(_currentSelectVipType, true);
        RefreshFreeTrailButtons(_currentSelectVipType);
    }

    void RefreshFreeTrailButtons(EVipType type)
    {
        bool? isTrialUsed = type switch
        {
            EVipType.PerWeek => Player.IsVipWeekFreeTrial,
            EVipType.PerMonth => Player.IsVipMonthFreeTrial,
            EVipType.PerYear => Player.IsVipYearFreeTrial,
            _ => null,
        };
        // Null equals neither true nor false, so a type outside the three plans hides both
        // buttons.
        subscriptionButton.Node.Active = isTrialUsed == true;
        subscriptionFreeTrialButton.Node.Active = isTrialUsed == false;
    }
}
