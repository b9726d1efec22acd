namespace Ferngate.DailyJourney;

public sealed partial class DailyJourneySystem
{
    /// <summary>The journey's save record.</summary>
    public sealed class DailyJourneyData : DataBase
    {
        public bool initialized;
        public bool open;
        public bool guideShow;
        public bool autoShow;

        /// <summary>The key of the day that the steps belong to.</summary>
        public string curDay = "";
        public List<DailyJourneyItemInfo> itemInfos = [];

        /// <summary>The step being filled; one beyond the last when all are complete.</summary>
        public int curId;

        /// <summary>The step that the popup showed last, and its progress then.</summary>
        public int lastId,
            lastProgress;

        /// <summary>When words stop counting twice, as a local stamp.</summary>
        public long doubleEndTimestamp;

        /// <summary>The words found since the steps were last given any.</summary>
        public int foundWordCount;
    }

    /// <summary>How far one of the day's steps has come.</summary>
    public sealed class DailyJourneyItemInfo(int id)
    {
        public int id = id;
        public int progress;
        public bool complete,
            rewarded;

        public DailyJourneyItemInfo()
            : this(0) { }

        public bool HasReward => complete && !rewarded;
    }
}
