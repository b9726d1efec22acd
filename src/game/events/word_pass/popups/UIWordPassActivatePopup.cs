using Ferngate.Store;

namespace Ferngate.WordPass;

/// <summary>Sells this month's paid track, which the system unlocks once it is paid for.</summary>
public sealed partial class UIWordPassActivatePopup() : UIProductPopup(IAPManager.c_wordpassId)
{
    public required Button activateButton;
    public required Label timeText;

    /// <summary>For the opener to celebrate with.</summary>
    public Action? PaySuccessCallback { get; set; }

    protected override void OnPageAwake()
    {
        base.OnPageAwake();
        activateButton.AddButtonClick(OnBuyButtonClick, this);
        WordPassSystem.Instance.LeftTimeStr.SubscribeToLabel(timeText, "Ends in {0}").AddTo(this);
    }

    protected override Task ShowGoods(Goods goods)
    {
        Orvel.PlaySound(AudioEnumType.Box);
        PaySuccessCallback?.Invoke();
        return Task.CompletedTask;
    }
}
