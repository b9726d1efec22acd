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
        _spining = true;
        freeRt.Active = adAndVipRt.Active = false;
        try
        {
            await Wait.Until(() => spinWheel.Items.Count == SlotCount, Lifetime);
            if (Wheel.GetRewardIndex() is >= 0 and < SlotCount and var index)
            {
                // A spin belongs to the day on which it started, and pays what the slot promised then.
                var (day, prize) = (Wheel.CurDay, Wheel.PrizeOf(Wheel.SpinCfg.GetEntryByIndex(index)));
                await TurnTo(index);
                await Win(index, prize, day, stop);
            }
        }
        finally
        {
            EndSpin();
        }
    }

    void EndSpin()
    {
        _spining = false;
        RefreshSpinButtonStatus(init: false).Forget();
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

    async Task Win(int index, CommonRewardItem prize, string day, Action stop)
    {
        var slot = Wheel.SpinCfg.GetEntryByIndex(index);
        var isFirstWin = !Wheel.GetRewardStatus(slot.Id);
        // Paid in the same breath as the spin is spent, so that quitting during the celebration loses nothing. After
        // midnight the spin and the upgrade were the old day's, and the new day keeps all of its own.
        DataBase.SaveTogether(() =>
        {
            prize.Pay("roulette");
            if (Wheel.CurDay != day)
                return;
            stop();
            Wheel.SetRewardStatus(slot.Id, true);
        });

        var item = spinWheel.Items[index].Require<UISpinWheelItem>();
        item.Shine();
        await PlayPointer(WinClip);
        await DoCollect(prize, item.iconRt);
        if (isFirstWin && Wheel.CurDay == day)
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
