using Ferngate.DailyJourney;

namespace Ferngate.Shell;

// The level's words go to the daily journey.
public sealed partial class UICompleteWindow
{
    async Task DoCollectJourneyWord()
    {
        var journey = DailyJourneySystem.Instance;
        if (!journey.Open.Value || journey.AllComplete())
            return;

        var words = journey.Data.foundWordCount * (journey.DoubleRewardLeftTime.Value > 0 ? 2 : 1);
        if (words > 0)
            await dailyJourneyEntrance.PlayCollectAnimation(words);
        // Only now, so that quitting during the clip keeps the words for the next level.
        journey.Data.foundWordCount = 0;
        for (; words > 0 && journey.Current is { } step; words--)
        {
            if (++step.progress < journey.RowOf(step).wordCollect)
                continue;
            (step.complete, step.rewarded) = (true, false);
            journey.Data.curId++;
        }
        journey.Data.Save();
        journey.RefreshEntrance();

        if (journey.HaveReward() && !journey.AutoShow.Value)
            await UIDailyJourneyPopup.Show();
    }
}
