/*
 * Keeps a daily record of ad revenue for banners, interstitials and rewarded videos, and works out
 * average and latest eCPMs from it. The first use of Instance loads the file and drops the days
 * that are too old. Each saved impression then adds to today's record, replaces the format's last
 * revenue and queues the whole object for writing. Other ad formats are not recorded and read as
 * 0.
 */
using System.Globalization;
using static Zelko.BridgeAdType;
using static Zelko.Utils.TimeUtil;

namespace Zelko;

/// <summary>What ads have paid on this device, kept in a file for the waterfall's price floors.</summary>
public sealed class LocalRevenue
{
    /// <summary>How many days before today are kept and averaged.</summary>
    public int EcpmDay7 = 7;
    public EcpmRecord RvEcpm = new(),
        InterEcpm = new();
    public List<EcpmRecord> BannerEcpmDay7 = [],
        RvEcpmDay7 = [],
        InterEcpmDay7 = [];
    public float LastInterRevenue,
        LastRvRevenue,
        LastBannerRevenue;

    public static LocalRevenue Instance => instance.Value ??= LoadRevenue();

    static readonly WorldLocal<LocalRevenue?> instance = new();
    public static string FilePath => Path.Combine(App.DataFolder, "LocalRevenue");
    public static string FileName => Path.Combine(FilePath, "data.json");

    /// <summary>A file that is missing, empty or damaged gives the defaults.</summary>
    public static LocalRevenue LoadRevenue()
    {
        // Comes before the read, which gives the defaults for an empty file as well as for a
        // missing one.
        CreateFileIfMissing();
        var revenue = DataFile.Read(FileName, ZelkoJson.Read<LocalRevenue>, () => new());
        revenue.RemoveInvalidHistory(revenue.BannerEcpmDay7);
        revenue.RemoveInvalidHistory(revenue.InterEcpmDay7);
        revenue.RemoveInvalidHistory(revenue.RvEcpmDay7);
        return revenue;
    }

    /// <summary>
    /// IsRecent has three answers, and only a clear false removes a day. A record whose date cannot
    /// be read stays in the list, but GetAverageECPM leaves it out.
    /// </summary>
    public void RemoveInvalidHistory(List<EcpmRecord> days) => days.RemoveAll(day => IsRecent(day) == false);

    public float GetAverageECPM(BridgeAdType adType)
    {
        var recent = HistoryOf(adType)?.FindAll(day => IsRecent(day) == true) ?? [];
        var count = recent.Sum(day => day.total_count);
        // Weighted by impressions, not a mean of daily eCPMs: 0.04 from 10 impressions and 0.02
        // from 20 give 0.06 / 30 * 1000 = 2, though the days alone stand at 4 and 1. No
        // impressions give 0 instead of a division by zero.
        return count == 0 ? 0 : recent.Sum(day => day.total_revenue) / count * EcpmRecord.Mille;
    }

    /// <summary>
    /// The revenue of a single impression scaled to a thousand: 0.005 gives 5.
    /// </summary>
    public float GetLastECPM(BridgeAdType adType) =>
        HistoryOf(adType) is null ? 0 : LastRevenueOf(adType) * EcpmRecord.Mille;

    public void SaveImpressionRevenue(BridgeAdType adType, float revenue)
    {
        // Has to come before LastRevenueOf, which would store an unrecorded format's revenue as
        // that of a rewarded video.
        if (HistoryOf(adType) is not { } days)
            return;
        var key = TodayKey;
        // The day's first impression of a format adds its record; later ones find it by the same
        // key.
        if (days.Find(day => day.date == key) is not { } today)
            days.Add(today = new() { date = key });
        today.Count(revenue);
        LastRevenueOf(adType) = revenue;
        SaveLocalRevenue();
    }

    /// <summary>Hands the record over to be written. A write that fails is let go: the next one holds all of it again.</summary>
    public void SaveLocalRevenue() =>
        WriteQueue.HandFile(
            FileName,
            ZelkoJson.Write(this),
            failure =>
            {
                if (failure is not null)
                    Utils.ZelkoLogger.LogError(failure);
            }
        );

    static void CreateFileIfMissing()
    {
        if (!File.Exists(FileName) && !Directory.Exists(FileName))
            WriteQueue.HandFile(FileName, "", _ => { });
    }

    /// <returns>None when the record's date cannot be read.</returns>
    bool? IsRecent(EcpmRecord day) =>
        DateTime.TryParseExact(day.date, DayKeyFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? (Clock.Now - date).Days is >= 0 and var age && age <= EcpmDay7
            : null;

    /// <summary>
    /// None marks a format that is not recorded, and the callers rely on that to turn it away.
    /// </summary>
    List<EcpmRecord>? HistoryOf(BridgeAdType adType) =>
        adType switch
        {
            Banner => BannerEcpmDay7,
            Interstitial => InterEcpmDay7,
            RewardedVideo => RvEcpmDay7,
            _ => null,
        };

    /// <summary>
    /// Returns a reference, so that SaveImpressionRevenue can assign through it. Whatever is
    /// neither banner nor interstitial falls to the rewarded video's field, so check HistoryOf
    /// first.
    /// </summary>
    ref float LastRevenueOf(BridgeAdType adType) =>
        ref adType == Banner
            ? ref LastBannerRevenue
            : ref adType == Interstitial ? ref LastInterRevenue : ref LastRvRevenue;
}
