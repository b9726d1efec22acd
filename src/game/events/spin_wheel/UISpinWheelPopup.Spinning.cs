using Ferngate.Events;
using Ferngate.Puzzle;

namespace Ferngate.SpinWheel;

// One spin, from the first turn to the prize's landing.
public sealed partial class UISpinWheelPopup
{
    const string WinClip = "1",
        UpgradeClip = "2";
    const float RunUpSeconds = 0.75f,
        PointerSeconds = 0.5f;

    /// <param name="stop">Spends the spin.</param>
    async Task OnSpin(Action stop)
    {
        Spinning = true;
        freeRt.Active = adAndVipRt.Active = false;
        try
        {
            await Wait.Until(() => spinWheel.Items.Count == SlotCount, Lifetime);
            if (Wheel.GetRewardIndex() is >= 0 and < SlotCount and var index)
            {
                await TurnTo(index);
                await Win(index, stop);
            }
        }
        finally
        {
            EndSpin();
        }
        await CloseIfSpent();
    }

    void EndSpin()
    {
        Spinning = false;
        RefreshSpinButtonStatus();
    }

    async Task TurnTo(int index)
    {
        spinWheel.Spin();
        Orvel.PlaySound(AudioEnumType.LuckySpin2);
        await Delay(RunUpSeconds);
        await Wait.Until(() => spinWheel.State == TurntableState.Loop, Lifetime);
        spinWheel.StopToItem(index);
        await Wait.Until(() => spinWheel.State == TurntableState.Idle, Lifetime);
    }

    async Task Win(int index, Action stop)
    {
        var slot = Wheel.SpinCfg.GetEntryByIndex(index);
        var (prize, isFirstWin) = (Wheel.PrizeOf(slot), !Wheel.GetRewardStatus(slot.Id));
        // Paid in the same breath as the spin is spent, so that quitting during the celebration loses nothing.
        DataBase.SaveTogether(() =>
        {
            prize.Pay("roulette");
            stop();
            Wheel.SetRewardStatus(slot.Id, true);
        });

        var item = spinWheel.Items[index].Require<UISpinWheelItem>();
        item.Shine();
        await PlayPointer(WinClip);
        await DoCollect(prize, item.iconRt);
        if (isFirstWin)
        {
            await PlayPointer(UpgradeClip);
            DrawSlot(item.Node, index);
            item.Pop();
        }
        await Wait.NextFrame(Lifetime);
    }

    Task PlayPointer(string clip)
    {
        pointer.Play(clip);
        return Delay(PointerSeconds);
    }

    static Task DoCollect(CommonRewardItem rewardDetail, Node rt) =>
        rewardDetail.Fly(
            rt,
            sound: true,
            page => page.DoCoinCollect(rewardDetail.count, rt, delta: 5, sphere: 0.5f, offset: 2)
        );
}
