using System.Globalization;
using Ferngate.Events;
using Ferngate.Puzzle;
using Ferngate.Store;
using Game.Cfg;
using R3;

namespace Ferngate.WordPass;

/// <summary>A monthly track of tiers that completed levels move along, each with a free and a paid reward.</summary>
public sealed partial class WordPassSystem : SavedSystem<WordPassSystem, WordPassData>
{
    /// <summary>The pass has started over.</summary>
    public event Action? OnMonthUpdate;

    WordPassCfg? _wordPassCfg;

    public WordPassCfg WordPassCfg => _wordPassCfg ??= Orvel.GetCfg<WordPassCfg>() ?? new();

    public new WordPassData Data => base.Data;

    public ReactiveProperty<bool> Open { get; } = new();

    /// <summary>The paid track has been bought for this month.</summary>
    public ReactiveProperty<bool> Activate { get; } = new();

    /// <summary>The month's countdown, for the window and for the entrance.</summary>
    public ReactiveProperty<string> LeftTimeStr { get; } = new("");
    public ReactiveProperty<string> LeftTimeStr2 { get; } = new("");

    public ReactiveProperty<int> CanClaimCount { get; } = new();

    /// <summary>The levels completed this month, up to the end of the track.</summary>
    public ReactiveProperty<int> CompleteLevel { get; } = new();

    /// <summary>How many of them the window has shown.</summary>
    public ReactiveProperty<int> LastCompleteLevel { get; } = new();

    /// <summary>How much of the current tier is done. Like <see cref="AllComplete"/>, it waits for the entrance's "+1".</summary>
    public ReactiveProperty<float> Progress { get; } = new();
    public bool AllComplete { get; private set; }

    /// <summary>The window has opened by itself this month.</summary>
    public bool AutoShow
    {
        get => Data.autoShow;
        set => Store(ref Data.autoShow, value);
    }

    public static string MonthKey(DateTime time) => time.ToString("yyyyMM", CultureInfo.InvariantCulture);

    /// <summary>Starts the pass over if the month is another than the record's.</summary>
    public void Refresh()
    {
        var month = MonthKey(Clock.Now);
        if (Data.month == month)
            return;

        DataBase.SaveTogether(() =>
        {
            Data.month = month;
            Data.itemDatas = [.. Tiers.Select(tier => new WordPassItemData { id = tier.Id })];
            Activate.Value = AutoShow = AllComplete = false;
            Progress.Value = CompleteLevel.Value = LastCompleteLevel.Value = CanClaimCount.Value = 0;
        });
        Log.GuardEach(OnMonthUpdate, listener => listener());
    }

    protected override void OnSystemInit()
    {
        if (!Data.initialized)
            Store(ref Data.initialized, true);
        Bind(Open, () => ref Data.open);
        Bind(Activate, () => ref Data.activate);
        Bind(CompleteLevel, () => ref Data.completeLevel);
        Bind(LastCompleteLevel, () => ref Data.lastCompleteLevel);

        RefreshLeftTime();
        Refresh();
        FitRecordToTable();
        RefreshCanClaimRewardCount();
        RefreshCurrentProgress();

        PlayerSystem.Instance.LevelCompleteEvent += OnLevelComplete;
        SDK.TimerManager.EveryNewDay(OnNewDay).AddTo(this);
        SDK.TimerManager.EverySecond(OnSecondsTimer).AddTo(this);
        Orders.Register(IAPManager.c_wordpassId, new() { Settle = UnlockPaidTrack }).AddTo(this);
    }

    protected override void OnSystemUnInit() => PlayerSystem.Instance.LevelCompleteEvent -= OnLevelComplete;

    void OnNewDay() => Refresh();

    void OnSecondsTimer() => RefreshLeftTime();

    // The month is checked first, or a pass paid for just after midnight would be reset a moment later.
    void UnlockPaidTrack()
    {
        Refresh();
        Activate.Value = true;
        RefreshCanClaimRewardCount();
    }

    void RefreshLeftTime()
    {
        var now = Clock.Now;
        var left = new DateTime(now.Year, now.Month, 1).AddMonths(1) - now;
        (LeftTimeStr.Value, LeftTimeStr2.Value) = (Countdown.Long(left), Countdown.Short(left));
    }
}
