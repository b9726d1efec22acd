/*
 * Shows one step of the journey as complete, current or future. The setup methods each choose a
 * status and a number of words and end in Show, which sets every part of the look, so an item can
 * go from any state to any other. SetupItemReward alone animates: it first shows the old progress
 * and then fills the trail to the new one.
 */
using Ferngate.Puzzle;
using Game.Cfg;
using static Ferngate.DailyJourney.DailyJourneySystem;

namespace Ferngate.DailyJourney;

/// <summary>The look of a step.</summary>
public enum DailyJourneyItemStatus
{
    Complete = 0,
    Current = 1,
    Future = 2,
}

/// <summary>One step: the stretch of trail that leads to it, its stone and its rewards.</summary>
public sealed partial class UIDailyJourneyItem : UIElementBase
{
    const float FillSeconds = 0.5f;

    public required Node rewardsRt,
        completeTagRt;
    public required Image progress,
        stone;
    public required IReadOnlyList<UIDailyJourneyRewardItem> rewards;

    public UIDailyJourneyRewardItem GetRewardItem(int index) => rewards[index];

    public void SetupItem(DailyJourneyItemStatus status, DailyJourneyItemInfo info, DailyJourneyCfgEntry cfg)
    {
        switch (status)
        {
            case DailyJourneyItemStatus.Complete:
                SetupComplete(cfg);
                break;
            case DailyJourneyItemStatus.Current:
                SetupCurrent(info, cfg);
                break;
            case DailyJourneyItemStatus.Future:
                SetupFuture(info, cfg);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(status));
        }
    }

    /// <summary>
    /// Passing the whole goal as the words makes the trail full, whatever progress was saved.
    /// </summary>
    public void SetupComplete(DailyJourneyCfgEntry cfg) => Show(DailyJourneyItemStatus.Complete, cfg, cfg.wordCollect);

    public void InitSetup(DailyJourneyCfgEntry cfg) => Show(DailyJourneyItemStatus.Future, cfg, 0);

    /// <summary>Fills the trail from where it was last shown to where the step now stands.</summary>
    public async Task SetupItemReward(DailyJourneyItemInfo info, DailyJourneyCfgEntry cfg, int lastProgress)
    {
        // With 3 words last shown, 7 now and a goal of 10, the trail starts at 0.3 and fills to
        // 0.7. A step whose reward waits fills to 1. For any other step the trail stays where it
        // was put.
        SetupCurrentReward(cfg, lastProgress);
        if (info.HasReward)
            await progress.FillTo(1, FillSeconds);
        else if (!info.complete && info == DailyJourneySystem.Instance.Current)
            await progress.FillTo((float)info.progress / cfg.wordCollect, FillSeconds);
        await Wait.NextFrame();
    }

    void SetupCurrent(DailyJourneyItemInfo info, DailyJourneyCfgEntry cfg) => SetupCurrentReward(cfg, info.progress);

    void SetupFuture(DailyJourneyItemInfo info, DailyJourneyCfgEntry cfg) =>
        Show(DailyJourneyItemStatus.Future, cfg, info.progress);

    void SetupCurrentReward(DailyJourneyCfgEntry cfg, int lastProgress) =>
        Show(DailyJourneyItemStatus.Current, cfg, lastProgress);

    /// <summary>
    /// Tick and reward card exclude each other, so the rewards of a complete step are hidden.
    /// </summary>
    void Show(DailyJourneyItemStatus status, DailyJourneyCfgEntry cfg, int words)
    {
        completeTagRt.Active = status == DailyJourneyItemStatus.Complete;
        rewardsRt.Active = !completeTagRt.Active;
        stone.Sprite = StoneFor(status);
        // Stops a fill that is still running, which would otherwise go on moving the bar after the
        // new amount is set.
        progress.Node.KillTweens();
        // A fraction of the step's own goal, which must be above zero.
        progress.FillAmount = (float)words / cfg.wordCollect;
        SetupRewards(cfg, status == DailyJourneyItemStatus.Current);
    }

    // A list that does not have one reward for each cell is not this step's, and leaves the cells as they are.
    void SetupRewards(DailyJourneyCfgEntry cfg, bool current)
    {
        var list = CommonRewardItem.ParseList(cfg.reward);
        if (list.Count != rewards.Count)
            return;
        foreach (var (cell, reward) in rewards.Zip(list))
            cell.Setup(reward, current);
    }
}
