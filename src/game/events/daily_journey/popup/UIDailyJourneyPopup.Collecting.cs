/*
 * Walks the steps in order once a reward waits, paying each one that is reached and then filling
 * the trail of the current step. RefreshItems chooses what to do per step, CollectStep animates
 * and pays, and ApproachStep shows the progress that is left over. All waits share one token, so
 * cancelling ends the walk, and steps not yet paid keep their reward.
 */
using Ferngate.Events;
using Ferngate.Puzzle;
using Game.Cfg;
using static Ferngate.DailyJourney.DailyJourneySystem;

namespace Ferngate.DailyJourney;

// The walk up the trail, which pays every step that has been reached.
public sealed partial class UIDailyJourneyPopup
{
    const float RestSeconds = 0.5f;

    async Task RefreshItems()
    {
        if (!Journey.HaveReward())
            return;

        var cancel = (collecting = new()).Token;
        foreach (var (step, item) in Data.itemInfos.Zip(journeyItems))
        {
            var row = Journey.RowOf(step);
            if (step.HasReward)
                await CollectStep(item, step, row, cancel);
            else if (step.complete)
                item.SetupItem(DailyJourneyItemStatus.Complete, step, row);
            else if (step.id == Data.curId)
                await ApproachStep(item, step, row, cancel);
            else
                item.SetupItem(DailyJourneyItemStatus.Future, step, row);
        }
        Journey.RefreshEntrance();
    }

    async Task ApproachStep(
        UIDailyJourneyItem item,
        DailyJourneyItemInfo step,
        DailyJourneyCfgEntry row,
        CancellationToken cancel
    )
    {
        ShowWordsLeft(row.wordCollect - step.progress);
        // Starts from an empty trail, as the walk comes here after collecting the steps before,
        // none of which left any progress to resume.
        await item.SetupItemReward(step, row, 0).WaitAsync(cancel);
        (Data.lastId, Data.lastProgress) = (step.id, step.progress);
        Data.Save();
    }

    async Task CollectStep(
        UIDailyJourneyItem item,
        DailyJourneyItemInfo step,
        DailyJourneyCfgEntry row,
        CancellationToken cancel
    )
    {
        ShowWordsLeft(row.wordCollect);
        // Resumes where the popup last left off: a step last seen at 4 of 10 fills from 0.4. The
        // progress is then set to 0, so the next step collected starts empty.
        await item.SetupItemReward(step, row, Data.lastProgress).WaitAsync(cancel);

        var rewards = CommonRewardItem.ParseList(row.reward);
        List<Task> flights = [];
        // The paid mark and the payments belong in one save, so that neither is stored without the
        // other. The flights only start here; they are awaited afterwards, when cancelling can cut
        // the animation short but not the payment.
        DataBase.SaveTogether(() =>
        {
            (step.rewarded, Data.lastId, Data.lastProgress) = (true, step.id, 0);
            Data.Save();
            flights.AddRange(
                rewards.Select((reward, i) => DoCollect(reward, item.GetRewardItem(i), rewards.Count == 1))
            );
        });
        await Task.WhenAll(flights).WaitAsync(cancel);

        RefreshItem(item, row);
        await Wait.Seconds(RestSeconds).WaitAsync(cancel);
        if (step == Data.itemInfos[^1])
            descText.Text = AllDone;
    }

    static void RefreshItem(UIDailyJourneyItem item, DailyJourneyCfgEntry row)
    {
        item.SetupComplete(row);
        Motion.PopIn.Recipe(item.completeTagRt);
    }

    /// <summary>Pays at once, and ends with the animation.</summary>
    static Task DoCollect(CommonRewardItem reward, UIDailyJourneyRewardItem cell, bool sound)
    {
        // The bonus is started rather than paid, and its count is a number of minutes.
        if (reward.type == ERewardItemType.DJDouble)
        {
            Journey.StartDoubleReward(reward.count);
            return cell.PlayScaleAnimation();
        }
        reward.Pay("daily_journey");
        return reward.Fly(cell.rewardRt, sound, page => page.DoDailyJourneyCoinCollect(reward.count, cell.rewardRt));
    }
}
