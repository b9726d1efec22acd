/*
 * Pictures the sailing race at two points, both set up by InRace with a start level, levels done
 * and time elapsed. Racing has three levels done and ends in the help popup; Winning has five done
 * and follows the end of the race to the chest and its reward.
 */
namespace Grove.Playtest;

/// <summary>The sailing race, from the invitation to the winner's chest.</summary>
static class RaceShots
{
    [GalleryScene]
    static void Racing(Session session, Album album) =>
        session
            .InRace(startLevel: 32, levelsDone: 3, secondsAgo: 420)
            .Launch(game =>
            {
                game.TapWhenReady("sailingRaceEntrance");
                game.Wait(1.2);
                album.Add(game, "UISailingRaceWindow-sailing");
                // The first picture catches the boats moving; a tappable help button tells that
                // the window is ready for the second.
                game.WaitUntil(() => game.CanTap("helpButton"));
                game.Wait(0.5);
                album.Add(game, "UISailingRaceWindow");
                game.Tap("helpButton");
                game.Wait(1);
                album.Add(game, "UISailingRaceHelpPopup");
            });

    [GalleryScene]
    static void Winning(Session session, Album album) =>
        session
            .InRace(startLevel: 32, levelsDone: 5, secondsAgo: 440)
            .Launch(game =>
            {
                game.TapWhenReady("sailingRaceEntrance");
                game.Wait(3.3);
                album.Add(game, "UISailingRaceWindow-over");
                // The chest picture is timed from the moment its reward text appears, not from the
                // opening of the window.
                game.WaitUntil(() => game.Shows("x30"));
                game.Wait(0.45);
                album.Add(game, "UISailingRaceWindow-chest");
                game.OpenPopup("rewardMaskButton");
                album.Add(game, "UISailingRacePopup");
            });
}
