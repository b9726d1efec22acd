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

        var words = journey.WordsToClimb;
        if (words > 0)
            await entrances.dailyJourneyEntrance.PlayCollectAnimation(words);
        // Only now, so that quitting during the clip keeps the words for the next level.
        journey.Climb(words);

        if (journey.HaveReward() && !journey.AutoShow.Value)
            await UIDailyJourneyPopup.Show();
    }
}
