/*
 * Follows the daily journey from an entrance with rewards to claim, through the popup that pays
 * them and its help, back to the entrance afterwards.
 */
namespace Grove.Playtest;

/// <summary>The daily journey's trail, while it pays and at rest.</summary>
static class DailyJourneyShots
{
    [GalleryScene]
    static void Trail(Session session, Album album) =>
        session
            .InRace(startLevel: 32, levelsDone: 2, secondsAgo: 60)
            .OnDailyJourney(complete: 2, collected: 0, words: 14)
            .Launch(game =>
            {
                game.WaitForLaunch();
                album.Add(game, "DailyJourneyEntrance-claim");
                game.OpenPopup("dailyJourneyEntrance");
                // OpenPopup returns once the popup is at rest; 54 frames later the payment is
                // still running.
                game.Wait(0.9);
                album.Add(game, "UIDailyJourneyPopup-paying");
                // The button can be tapped only once paying is over, so no fixed wait is needed.
                game.WaitUntil(() => game.CanTap("questionButton"));
                album.Add(game, "UIDailyJourneyPopup");
                game.Tap("questionButton");
                game.Wait(1);
                album.Add(game, "UIDailyJourneyHelpPopup");
                game.Tap("tapButton");
                game.Wait(1);
                game.Back();
                game.Wait(1);
                album.Add(game, "DailyJourneyEntrance");
            });
}
