using Game.Cfg;

namespace Ferngate.WordPass;

// Counting levels into tiers.
public sealed partial class WordPassSystem
{
    const int UnlockLevel = 60;

    IReadOnlyList<WordPassCfgEntry> Tiers => WordPassCfg.entryList;
    int TrackLength => Tiers.Sum(tier => tier.Level);

    /// <summary>The first tier that so many levels do not reach, and how many of its own they cover. Ids count from 1.</summary>
    /// <returns>At the end of the track, the id after the last.</returns>
    public (int Id, int Steps) TierAt(int levels)
    {
        foreach (var tier in Tiers)
        {
            if (levels < tier.Level)
                return (tier.Id, levels);
            levels -= tier.Level;
        }
        return (Tiers.Count + 1, 0);
    }

    public void RefreshCurrentProgress()
    {
        var (id, steps) = TierAt(CompleteLevel.Value);
        var tier = WordPassCfg.GetEntryByKey(id);
        AllComplete = tier is null;
        Progress.Value = tier is null ? 1 : (float)steps / tier.Level;
    }

    public void SyncCompleteLevel() => LastCompleteLevel.Value = CompleteLevel.Value;

    /// <summary>Counts all but the last of the levels that a cheat skips; that one is completed as usual.</summary>
    public void DebugCompleteLevel(int step) => Advance(step - 1);

    void OnLevelComplete(int level)
    {
        Open.Value |= level >= UnlockLevel;
        Advance(1);
    }

    void Advance(int levels)
    {
        if (!Open.Value)
            return;
        // The day timer may not have noticed a new month yet.
        Refresh();
        MoveTo(CompleteLevel.Value + levels);
        RefreshCanClaimRewardCount();
    }

    void MoveTo(int levels)
    {
        var current = TierAt(levels).Id;
        foreach (var item in Data.itemDatas)
        {
            item.paidStatus = Moved(item.id, item.paidStatus);
            // The final treasure has no free half.
            if (item.id < Tiers.Count || item.id >= current)
                item.freeStatus = Moved(item.id, item.freeStatus);
        }
        CompleteLevel.Value = Math.Clamp(levels, 0, TrackLength);
        Data.Save();

        int Moved(int id, int status) =>
            status == TierStatus.Claimed ? status
            : id < current ? TierStatus.Claimable
            : id == current ? TierStatus.Current
            : TierStatus.Future;
    }

    // An update may change the table in the middle of a month. What was claimed stays claimed.
    void FitRecordToTable()
    {
        var saved = Data.itemDatas;
        Data.itemDatas = [.. Tiers.Select(tier => saved.Find(item => item.id == tier.Id) ?? new() { id = tier.Id })];
        if (Open.Value)
            MoveTo(CompleteLevel.Value);
        LastCompleteLevel.Value = Math.Max(0, Math.Min(LastCompleteLevel.Value, CompleteLevel.Value));
    }
}
