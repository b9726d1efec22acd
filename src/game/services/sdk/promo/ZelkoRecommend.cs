using System.Text.Json.Serialization;

namespace Zelko;

/// <summary>The records of the cross-promotion: its remote config, and the history of its shows.</summary>
public static class ZelkoRecommend
{
    /// <summary>The remote config "zelko_recommend_config".</summary>
    public sealed class RecommendObject
    {
        public bool enable;

        /// <summary>Above 0, the chance of a show in which only the install button takes clicks.</summary>
        public float click_rate;

        /// <summary>Over all campaigns together.</summary>
        public RecommendLimit? limit;

        /// <summary>The campaigns, the most important first.</summary>
        public RecommendItem[] data = [];
    }

    /// <summary>When, and how often, something may be shown.</summary>
    public sealed class RecommendLimit
    {
        public int after_install_hour;

        /// <summary>The first and the last local hour of the day.</summary>
        public int start_hour,
            end_hour;

        /// <summary>Minutes between two shows.</summary>
        public int interval;

        /// <summary>Shows in a day.</summary>
        public int count;

        internal bool IsTooSoonAfterInstall => Utils.TimeUtil.BeforeNHours(after_install_hour);

        internal bool Allows(RecommendHistoryItem history, DateTime now) =>
            now.Hour >= start_hour
            && now.Hour <= end_hour
            && (now - RecommendManager.Epoch - TimeSpan.FromMinutes(interval)).TotalSeconds >= history.last_show_time
            && history.show_count < count;
    }

    /// <summary>One campaign for another app.</summary>
    public sealed class RecommendItem
    {
        public bool enable;
        public int id;
        public string name = "",
            app_id = "",
            title = "",
            description = "",
            cta = "",
            target_url = "",
            icon_url = "",
            image_url = "",
            video_url = "";
        public RecommendLimit? limit;

        [JsonIgnore]
        public bool iconReady,
            imageReady,
            videoReady;

        [JsonIgnore]
        public RecommendHistoryItem history = new();

        internal bool HasMedia => iconReady && (imageReady || videoReady);
    }

    /// <summary>The day's shows and clicks, in all and by campaign id.</summary>
    public sealed class RecommendHistory
    {
        public RecommendHistoryItem total = new();

        [JsonRequired]
        public Dictionary<int, RecommendHistoryItem> dataMap = [];
    }

    /// <summary>The day's shows and clicks of one campaign, or of all.</summary>
    public sealed class RecommendHistoryItem
    {
        public int id;

        /// <summary>Seconds from <see cref="RecommendManager.Epoch"/> on the local wall clock.</summary>
        public long last_show_time;
        public int show_count;
        public int click_count;
    }
}
