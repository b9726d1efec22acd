using Ferngate.Puzzle;

namespace Ferngate.DailyChallenge;

public sealed partial class DailyChallengeSystem
{
    /// <summary>The daily challenge's save record. Days are named by their keys.</summary>
    public sealed class DailyChallengeData : DataBase
    {
        public bool initialized;
        public List<string> completeDates = [];

        /// <summary>The past days that a video has unlocked.</summary>
        public List<string> watchRvDates = [];

        /// <summary>The days begun and not yet complete.</summary>
        public List<DcDaySaveData> dcDays = [];
        public List<DcFlowerData> flowers = [];
        public bool guideShow;

        /// <summary>Empty once the window has shown the water earned on that day.</summary>
        public string lastPlayDay = "";

        protected override void OnLoad()
        {
            flowers.RemoveAll(flower => DcDates.ParseMonth(flower.monthStr) is null);
            foreach (var flower in flowers)
                flower.water = Math.Clamp(flower.water, 0, FlowerGrowth.MostWater);
            foreach (var day in dcDays)
            {
                day.progress = Math.Clamp(day.progress, 1, LevelsPerDay);
                // A save holds no nulls, so a cleared level comes back as an empty one.
                if (day.levelSaveData is { hintDatas.Count: 0 })
                    day.levelSaveData = null;
            }
        }
    }
}

/// <summary>How far the player has come with one day.</summary>
public sealed class DcDaySaveData(string dateStr, int progress, LevelSaveData? levelSaveData)
{
    public string dateStr = dateStr;

    /// <summary>Which of the day's puzzles is in play, from 1.</summary>
    public int progress = progress;

    /// <summary>The very object that the running level writes to; none before that puzzle is begun.</summary>
    public LevelSaveData? levelSaveData = levelSaveData;

    public DcDaySaveData()
        : this("", 1, null) { }
}

/// <summary>The flower of one month.</summary>
public sealed record DcFlowerData
{
    public string name = "",
        monthStr = "";
    public int water;
}
