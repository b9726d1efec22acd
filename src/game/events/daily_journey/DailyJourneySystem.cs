using Ferngate.Events;
using Ferngate.Puzzle;
using Game.Cfg;
using R3;

namespace Ferngate.DailyJourney;

/// <summary>A ladder of steps, new every day, which the player climbs by finding words.</summary>
public sealed partial class DailyJourneySystem : SavedSystem<DailyJourneySystem, DailyJourneySystem.DailyJourneyData>
{
    const int UnlockLevel = 20;

    /// <summary>The steps have been made anew.</summary>
    public event Action? DailyJourneyRefreshEvent;
    public event Action? DailyJourneyEntranceRefreshEvent;

    public new DailyJourneyData Data => base.Data;

    DailyJourneyCfg? _djCfg;

    public DailyJourneyCfg DjCfg => _djCfg ??= Orvel.GetCfg<DailyJourneyCfg>()!;
    public ReactiveProperty<bool> Open { get; } = new();

    /// <summary>The help has been shown.</summary>
    public ReactiveProperty<bool> GuideShow { get; } = new();

    /// <summary>The popup has been seen, and will never open by itself again.</summary>
    public ReactiveProperty<bool> AutoShow { get; } = new();

    /// <summary>The seconds for which words still count twice.</summary>
    public ReactiveProperty<int> DoubleRewardLeftTime { get; } = new();

    /// <summary>The step being filled; none once all are complete.</summary>
    public DailyJourneyItemInfo? Current => Data.itemInfos.Find(step => step.id == Data.curId);

    /// <summary>The bonus gets a blank rosette, for its minutes to be written on.</summary>
    public static Sprite? GetRewardIcon(ERewardItemType type) =>
        type == ERewardItemType.DJDouble ? AssetStore.Load<Sprite>("DailyJourney/rosette") : type.Icon;

    public DailyJourneyCfgEntry RowOf(DailyJourneyItemInfo step) => DjCfg.GetEntryByKey(step.id)!;

    public bool AllComplete() => Data.itemInfos.All(step => step.complete);

    public bool HaveReward() => Data.itemInfos.Any(step => step.HasReward);

    public void RefreshEntrance() => Log.GuardEach(DailyJourneyEntranceRefreshEvent, static listener => listener());

    /// <summary>Counts a word, which reaches the steps when the level is over.</summary>
    public void OnWordFound()
    {
        if (Open.Value && !AllComplete())
            AddFoundWords(1);
    }

    public void AddFoundWords(int count) => Store(ref Data.foundWordCount, Data.foundWordCount + count);

    /// <summary>What the words found since the last climb are worth: twice as much while the bonus runs.</summary>
    public int WordsToClimb => Data.foundWordCount * (DoubleRewardLeftTime.Value > 0 ? 2 : 1);

    /// <summary>Spends the found words on the steps, a word a step's progress; a step that fills awaits its reward.</summary>
    public void Climb(int words)
    {
        Data.foundWordCount = 0;
        for (; words > 0 && Current is { } step; words--)
        {
            if (++step.progress < RowOf(step).wordCollect)
                continue;
            (step.complete, step.rewarded) = (true, false);
            Data.curId++;
        }
        Data.Save();
        RefreshEntrance();
    }

    /// <summary>Makes words count twice from now on, in place of any bonus that is running.</summary>
    public void StartDoubleReward(int minutes)
    {
        var length = TimeSpan.FromMinutes(minutes);
        Store(ref Data.doubleEndTimestamp, TimeUtil.DateTimeToLocalTimeStamp(Clock.Now + length));
        DoubleRewardLeftTime.Value = (int)length.TotalSeconds;
    }

    protected override void OnSystemInit()
    {
        InitData();
        Bind(Open, () => ref Data.open);
        Bind(GuideShow, () => ref Data.guideShow);
        Bind(AutoShow, () => ref Data.autoShow);
        Setup();
        OnSecondsTimer();
        SDK.TimerManager.EveryNewDay(OnNewDay).AddTo(this);
        SDK.TimerManager.EverySecond(OnSecondsTimer).AddTo(this);
        PlayerSystem.Instance.LevelCompleteEvent += OnLevelComplete;
    }

    protected override void OnSystemUnInit() => PlayerSystem.Instance.LevelCompleteEvent -= OnLevelComplete;

    void InitData()
    {
        if (!Data.initialized)
            Store(ref Data.initialized, true);
    }

    // Steps saved from another table cannot be shown, so they start anew too.
    void Setup()
    {
        var fitTheTable = Data.itemInfos.Select(step => step.id).SequenceEqual(DjCfg.entryList.Select(row => row.Id));
        if (Data.curDay != Clock.Now.ToDayKey() || !fitTheTable)
            OnNewDay();
    }

    void OnNewDay()
    {
        Data.itemInfos = [.. DjCfg.entryList.Select(row => new DailyJourneyItemInfo(row.Id))];
        Data.curDay = Clock.Now.ToDayKey();
        Data.curId = Data.lastId = Data.itemInfos.FirstOrDefault()?.id ?? 0;
        Data.lastProgress = Data.foundWordCount = 0;
        Data.Save();
        Log.GuardEach(DailyJourneyRefreshEvent, static listener => listener());
        RefreshEntrance();
    }

    void OnSecondsTimer()
    {
        var end = TimeUtil.LocalTimeStampToDateTime((int)Data.doubleEndTimestamp);
        DoubleRewardLeftTime.Value = (int)TimeUtil.TimePast(end, Clock.Now).TotalSeconds;
    }

    void OnLevelComplete(int level)
    {
        if (level >= UnlockLevel)
            Open.Value = true;
    }
}
