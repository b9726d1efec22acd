using Ferngate.Puzzle;
using Ferngate.Shell;
using Game.Cfg;

namespace Ferngate.DailyChallenge;

/// <summary>Keeps the three puzzles of each day, and the flowers that solving them waters.</summary>
public sealed partial class DailyChallengeSystem
    : SavedSystem<DailyChallengeSystem, DailyChallengeSystem.DailyChallengeData>
{
    public const int LevelsPerDay = 3;

    // The flowers as the player last saw them. What a saved flower has more is the water still to be shown.
    readonly List<DcFlowerData> viewFlowers = [];

    public bool GuideShow
    {
        get => Data.guideShow;
        set => Store(ref Data.guideShow, value);
    }

    /// <summary>The key of the day last begun; empty if there is none, or if it can no longer be played.</summary>
    public string LastPlayDay
    {
        get => DcDates.Playable.Any(day => day.ToDayKey() == Data.lastPlayDay) ? Data.lastPlayDay : "";
        set => Store(ref Data.lastPlayDay, value);
    }

    public bool IsComplete(string dayStr) => Data.completeDates.Contains(dayStr);

    public bool IsComplete(DateTime date) => IsComplete(date.ToDayKey());

    public bool IsRvWatch(string dayStr) => Data.watchRvDates.Contains(dayStr);

    public bool IsRvWatch(DateTime date) => IsRvWatch(date.ToDayKey());

    /// <summary>Unlocks a past day for good.</summary>
    public void WatchRv(string dayStr)
    {
        if (IsRvWatch(dayStr))
            return;
        Data.watchRvDates.Add(dayStr);
        Data.Save();
    }

    public DcDaySaveData? FoundDcDaySaveData(string dayStr) => Data.dcDays.Find(day => day.dateStr == dayStr);

    /// <summary>The puzzle that a day has come to, as the player left it.</summary>
    public ActiveLevel GetDcDayActiveLevel(DCLevelCfg cfg, string dayStr, int dayOfYear)
    {
        if (FoundDcDaySaveData(dayStr) is not { } day)
            Data.dcDays.Add(day = new(dayStr, 1, null));
        var row = cfg.GetEntryByIndex(day.progress - 1);
        var level = new ActiveLevel(row, day.levelSaveData, dayStr, dayOfYear, day.progress);
        Store(ref day.levelSaveData, level.levelSaveData);
        return level;
    }

    /// <summary>The same from the day's own table; the day becomes the last one played.</summary>
    public ActiveLevel Begin(DateTime date)
    {
        var table =
            LetterGrove.Instance.GetDcLevelCfg(date.DayOfYear)
            ?? throw new InvalidOperationException($"There are no puzzles for day {date.DayOfYear} of the year.");
        LastPlayDay = date.ToDayKey();
        return GetDcDayActiveLevel(table, date.ToDayKey(), date.DayOfYear);
    }

    /// <summary>Saves what the running level has written into its day.</summary>
    public void SynchronizeLevelData(bool save)
    {
        if (save)
            Data.Save();
    }

    /// <summary>Moves a day on to its next puzzle, or completes it after the last.</summary>
    public void OnComplete(string dayStr, int progress)
    {
        if (IsComplete(dayStr) || FoundDcDaySaveData(dayStr) is not { } day)
            return;
        if (progress >= LevelsPerDay)
        {
            Data.dcDays.Remove(day);
            Data.completeDates.Add(dayStr);
        }
        else
            (day.progress, day.levelSaveData) = (progress + 1, null);
        Data.Save();
    }

    protected override void OnSystemInit()
    {
        InitData();
        viewFlowers.AddRange(Data.flowers.Select(flower => flower with { }));
    }

    void InitData()
    {
        if (!Data.initialized)
            Store(ref Data.initialized, true);
    }
}
