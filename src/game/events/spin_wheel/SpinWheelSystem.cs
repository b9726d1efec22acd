using Ferngate.Puzzle;
using Game.Cfg;
using R3;

namespace Ferngate.SpinWheel;

/// <summary>The daily prize wheel: today's spins, the draw, and the slots that a win has upgraded.</summary>
public sealed class SpinWheelSystem : SavedSystem<SpinWheelSystem, SpinWheelData>
{
    const int UnlockLevel = 17;

    public ReactiveProperty<bool> Open { get; } = new();

    /// <summary>Spins are left today. The popup clears it, once the last prize has flown.</summary>
    public ReactiveProperty<bool> Show { get; } = new();

    /// <summary>Whether its entrances show.</summary>
    public Observable<bool> IsOffered => Open.CombineLatest(Show, (open, show) => open && show);

    SpinWheelCfg? _spinCfg;

    public SpinWheelCfg SpinCfg => _spinCfg ??= Orvel.GetCfg<SpinWheelCfg>() ?? new();

    /// <summary>The day that the spins left and the upgraded slots belong to.</summary>
    public string CurDay => Data.curDay;

    public int FreeSpinCount
    {
        get => Data.freeSpinCount;
        set => Store(ref Data.freeSpinCount, value);
    }

    public int AdSpinCount
    {
        get => Data.adSpinCount;
        set => Store(ref Data.adSpinCount, value);
    }

    public int VipSpinCount
    {
        get => Data.vipSpinCount;
        set => Store(ref Data.vipSpinCount, value);
    }

    /// <summary>The popup has opened by itself today.</summary>
    public bool CurDayAutoShow
    {
        get => Data.curDayAutoShow;
        set => Store(ref Data.curDayAutoShow, value);
    }

    public bool HasSpins => FreeSpinCount > 0 || AdSpinCount > 0 || VipSpinCount > 0;

    /// <summary>Whether the slot with this id has been won today.</summary>
    public bool GetRewardStatus(int id) => StatusOf(id) is { rewarded: true };

    public void SetRewardStatus(int id, bool status)
    {
        StatusOf(id)?.rewarded = status;
        Data.Save();
    }

    /// <summary>What a slot would pay now.</summary>
    public CommonRewardItem PrizeOf(SpinWheelCfgEntry slot) =>
        CommonRewardItem.ParseList(GetRewardStatus(slot.Id) ? slot.UpgradeReward : slot.Reward).FirstOrDefault()
        ?? new();

    /// <summary>Draws a slot by weight: the last if nothing has any, and -1 from an empty table.</summary>
    public int GetRewardIndex()
    {
        var slots = SpinCfg.entryList;
        var weightBefore = slots.Sum(slot => slot.Weights);
        var drawn = Rng.Range(1, weightBefore + 1);
        for (var index = slots.Count - 1; index >= 0; index--)
        {
            weightBefore -= slots[index].Weights;
            if (weightBefore < drawn)
                return index;
        }
        return -1;
    }

    protected override void OnSystemInit()
    {
        if (!Data.initialized)
            Store(ref Data.initialized, true);
        Bind(Open, () => ref Data.open);
        Setup();
        SDK.TimerManager.EveryNewDay(OnNewDay).AddTo(this);
        PlayerSystem.Instance.LevelCompleteEvent += OnLevelComplete;
    }

    void Setup()
    {
        if (Data.curDay != Clock.Now.ToDayKey())
            OnNewDay();
        Show.Value = HasSpins;
    }

    void OnNewDay()
    {
        Data.rewardsStatus = [.. SpinCfg.entryList.Select(slot => new SpinRewardStatus { id = slot.Id })];
        Data.curDay = Clock.Now.ToDayKey();
        Data.freeSpinCount = SpinWheelData.FreeSpins;
        Data.adSpinCount = SpinWheelData.AdSpins;
        Data.vipSpinCount = SpinWheelData.VipSpins;
        Data.curDayAutoShow = false;
        Data.Save();
        Show.Value = true;
    }

    void OnLevelComplete(int level) => Open.Value |= level >= UnlockLevel;

    SpinRewardStatus? StatusOf(int id) => Data.rewardsStatus.FindLast(status => status.id == id);
}
