using static Zelko.ZelkoRecommend;

namespace Zelko;

public sealed partial class RecommendManager
{
    static long LocalSeconds => (long)(Clock.Now - Epoch).TotalSeconds;

    /// <summary>Hands the whole history over to be written. What the disk refuses goes out with the next save.</summary>
    public void SaveRecommendHistory(RecommendHistoryItem item)
    {
        _history.dataMap[item.id] = item;
        WriteQueue.HandFile(_historyFile, ZelkoJson.Write(_history), _ => { });
    }

    /// <returns>None when it is missing, unreadable or of another day.</returns>
    RecommendHistory? ReadTodaysHistory()
    {
        var history = DataFile.Read(_historyFile, ZelkoJson.Read<RecommendHistory?>, () => null);
        var lastShowDay = history?.total.last_show_time / TimeSpan.SecondsPerDay;
        return lastShowDay == LocalSeconds / TimeSpan.SecondsPerDay ? history : null;
    }

    void CountShow(RecommendItem item)
    {
        _history.total.show_count++;
        item.history.show_count++;
        _history.total.last_show_time = item.history.last_show_time = LocalSeconds;
        SaveRecommendHistory(item.history);
    }

    void CountClick(RecommendItem item)
    {
        _history.total.click_count++;
        item.history.click_count++;
        SaveRecommendHistory(item.history);
    }
}
