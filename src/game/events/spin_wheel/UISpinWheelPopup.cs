using Ferngate.Events;
using Ferngate.Puzzle;
using Ferngate.Shell;
using Ferngate.Store;

namespace Ferngate.SpinWheel;

/// <summary>The prize wheel, with the buttons for today's free, video and VIP spins.</summary>
public sealed partial class UISpinWheelPopup : UIPopup
{
    public const int SlotCount = 8;

    const float FarewellSeconds = 1;

    public required Turntable spinWheel;
    public required Button closeButton,
        spinButton,
        adSpinButton,
        vipSpinButton;
    public required Node freeRt,
        adAndVipRt,
        maskRt;
    public required Label adCountText,
        vipCountText;
    public required ClipPlayer pointer;

    static SpinWheelSystem Wheel => SpinWheelSystem.Instance;

    /// <summary>A spin, or the video for one, is under way: neither the buttons nor the back key answer.</summary>
    bool _spining
    {
        get => maskRt.Active;
        set => maskRt.Active = value;
    }

    /// <summary>Opens it unasked, once a day, and ends when it has closed.</summary>
    public static async Task AutoShow()
    {
        if (!Wheel.Open.Value || !Wheel.Show.Value || Wheel.CurDayAutoShow)
            return;
        Wheel.CurDayAutoShow = true;
        await Orvel.OpenPageAsync<UISpinWheelPopup>().UntilClosed();
    }

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        spinButton.AddButtonClick(OnSpinButtonClick, this);
        adSpinButton.AddButtonClick(OnAdSpinButtonClick, this);
        vipSpinButton.AddButtonClick(OnVipSpinButtonClick, this);
        SDK.TimerManager.EveryNewDay(OnNewDay).AddTo(this);
    }

    protected override void OnPageStart()
    {
        RefreshSpinButtonStatus(init: true).Forget();
        spinWheel.onItemRefresh = DrawSlot;
        spinWheel.InitItems(SlotCount);
    }

    protected override void OnPageEscape()
    {
        if (!_spining)
            OnCloseButtonClick();
    }

    // The mask goes up for the close clip, during which a tap would start a video for nothing.
    void OnCloseButtonClick()
    {
        maskRt.Active = true;
        CloseAsyncForget();
    }

    Task OnSpinButtonClick() => OnSpin(() => Wheel.FreeSpinCount--);

    async Task OnAdSpinButtonClick()
    {
        if (Wheel.FreeSpinCount > 0 || Wheel.AdSpinCount <= 0)
            return;
        _spining = true;
        if (await RewardVideo.Watch("spin_rv_btn"))
            await OnSpin(() => Wheel.AdSpinCount--);
        else
            EndSpin();
    }

    async Task OnVipSpinButtonClick()
    {
        if (!PlayerSystem.Instance.Vip.Value)
        {
            EventLogManager.Instance.LogPopupShow("vip_scr", "spin_dlg");
            await EventWindows.Visit(UIConsts.VipPopup);
        }
        else if (Wheel.FreeSpinCount <= 0 && Wheel.VipSpinCount > 0)
            await OnSpin(() => Wheel.VipSpinCount--);
    }

    // The slots change even under a spin, so that the wheel always shows what it will pay.
    void OnNewDay()
    {
        foreach (var (index, item) in spinWheel.Items.Index())
            DrawSlot(item, index);
        if (!_spining)
            RefreshSpinButtonStatus(init: false).Forget();
    }

    static void DrawSlot(Node item, int index)
    {
        if (Wheel.SpinCfg.entryList.ElementAtOrDefault(index) is { } slot)
            item.Require<UISpinWheelItem>()
                .Setup(
                    AssetStore.Load<Sprite>($"Icons/{slot.Image}"),
                    $"x{Wheel.PrizeOf(slot).count}",
                    WheelFaceSprite.ToneOf(index)
                );
    }

    /// <param name="init">The popup has just opened, and stays open even with nothing left to spin.</param>
    async Task RefreshSpinButtonStatus(bool init)
    {
        Wheel.Show.Value = Wheel.HasSpins;
        freeRt.Active = Wheel.FreeSpinCount > 0;
        adAndVipRt.Active = Wheel.HasSpins && !freeRt.Active;
        adSpinButton.Node.Active = Wheel.AdSpinCount > 0;
        vipSpinButton.Node.Active = Wheel.VipSpinCount > 0;
        adCountText.Text = $"{Wheel.AdSpinCount}";
        vipCountText.Text = $"{Wheel.VipSpinCount}";
        if (init || Wheel.HasSpins)
            return;
        await Delay(FarewellSeconds);
        // Midnight may have brought new ones.
        if (!Wheel.HasSpins)
            OnCloseButtonClick();
    }
}
