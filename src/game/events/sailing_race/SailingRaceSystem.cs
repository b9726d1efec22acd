using Ferngate.Events;
using Ferngate.Puzzle;
using R3;

namespace Ferngate.SailingRace;

/// <summary>From Monday to Thursday the player can race four simulated rivals through five levels.</summary>
public sealed partial class SailingRaceSystem : SavedSystem<SailingRaceSystem, SailingRaceData>
{
    const int UnlockLevel = 30;

    /// <summary>A player who first comes by with no more than this left sits the week out.</summary>
    static readonly TimeSpan tooShortAWeek = TimeSpan.FromHours(12);

    bool _timeActive;

    public new SailingRaceData Data => base.Data;
    public ReactiveProperty<bool> Open { get; } = new();

    /// <summary>The countdown to the end of the race week.</summary>
    public ReactiveProperty<string> OffsetTimeStr { get; } = new("");

    /// <summary>The levels of this race that the entrance shows.</summary>
    public ReactiveProperty<int> Progress { get; } = new();

    DateTime FirstStartTime => TimeUtil.LocalTimeStampToDateTime(Data.firstStartTime);

    /// <summary>Closes the race once its week is over. Only a completed level opens it.</summary>
    public void Refresh()
    {
        var now = Clock.Now;
        _timeActive = false;
        if (now.DayOfWeek is >= DayOfWeek.Monday and < DayOfWeek.Friday)
        {
            var weekStart = now.Date.AddDays(DayOfWeek.Monday - now.DayOfWeek);
            var weekEnd = now.Date.AddDays(DayOfWeek.Friday - now.DayOfWeek);
            SetOffsetTimeStr(weekEnd - now);
            if (FirstStartTime < weekStart || FirstStartTime > weekEnd)
                Store(ref Data.firstStartTime, TimeUtil.DateTimeToLocalTimeStamp(now));
            _timeActive = weekEnd - FirstStartTime > tooShortAWeek;
        }
        if (!_timeActive)
            Open.Value = false;
        // Goes with the record's next save; the launch saves it at once.
        if (IsRacing)
            Now();
    }

    /// <summary>Whether the invitation to a race is still to be given once after a level; asking gives it.</summary>
    public bool TakeInvitation()
    {
        if (Data.roundAutoShow)
            return false;
        Store(ref Data.roundAutoShow, true);
        return true;
    }

    protected override void OnSystemInit()
    {
        if (!Data.initialized)
            Store(ref Data.initialized, true);
        Bind(Open, () => ref Data.open);
        Bind(Progress, () => ref Data.progress);
        Refresh();
        if (IsRacing)
            Data.Save();
        SDK.TimerManager.EveryNewDay(Refresh).AddTo(this);
        SDK.TimerManager.EverySecond(Refresh).AddTo(this);
        PlayerSystem.Instance.LevelCompleteEvent += OnLevelComplete;
    }

    protected override void OnSystemUnInit() => PlayerSystem.Instance.LevelCompleteEvent -= OnLevelComplete;

    void SetOffsetTimeStr(TimeSpan left) => OffsetTimeStr.Value = Countdown.Short(left);

    void OnLevelComplete(int level)
    {
        if (level < UnlockLevel || Open.Value)
            return;
        Data.roundAutoShow = false;
        Open.Value = _timeActive;
    }
}
