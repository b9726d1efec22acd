/*
 * Steers the game through its outer screens and stores a picture at each stop. A scene sets the
 * player's state on the session, then gives Launch a body that runs from top to bottom, so each
 * Album.Add catches whatever the steps and waits above it have brought up.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Playtest;

/// <summary>The way from the launch to the home page, the journey map and the end of a level.</summary>
static class ShellShots
{
    [GalleryScene]
    static void Home(Session session, Album album) =>
        session
            .AtLevel(3)
            .WithPlayer(player => player.exp = 1284)
            .Launch(game =>
            {
                // This picture must come before WaitForLaunch, because the launch page gives way
                // to the home page.
                game.Wait(1);
                album.Add(game, "UILaunchPage");
                game.WaitForLaunch();
                album.Add(game, "UIHomePage");
            });

    [GalleryScene]
    static void Journey(Session session, Album album) =>
        session
            .AtLevel(38)
            .Launch(game =>
            {
                game.TapWhenReady("journeyButton");
                game.Wait(1);
                album.Add(game, "UIJourneyWindow");
                game.Scroll(default, 10);
                game.Wait(1);
                album.Add(game, "UIJourneyWindow-start");
                game.Scroll(default, -7);
                game.Wait(1);
                album.Add(game, "UIJourneyWindow-ahead");
            });

    [GalleryScene]
    static void Complete(Session session, Album album) =>
        session
            .AtLevel(5)
            .WithPlayer(player => player.exp = 1284)
            .Launch(game =>
            {
                game.WaitForLaunch();
                // The end of the level is staged, not played: the level goes from 5 to 6 and 14 is
                // added to the 1284 exp before the window opens for level 5, the one just
                // finished. Forget leaves the animations running while the body goes on to
                // photograph them.
                LetterGrove.HomePage().DismissContent(0, LetterGrove.HomePageWillDismiss).Forget();
                PlayerSystem.Instance.Level.Value++;
                PlayerSystem.Instance.AddExp(14);
                UICompleteWindow
                    .Show(new(LetterGrove.Instance.GetLevelCfgEntry(5)!, true), GameController.GetLevelReward(5))
                    .Forget();
                // A fixed wait catches the cheer midway, while the next picture waits for the
                // button itself.
                game.Wait(1.3);
                album.Add(game, "UICompleteWindow-cheer");
                game.WaitUntil(() => game.CanTap("playButton"));
                album.Add(game, "UICompleteWindow");
                game.Tap("playButton");
                LetterGrove.BackgroundPage().UpdateImage(anim: true).Forget();
                game.Wait(0.85);
                album.Add(game, "UIBackgroundPage-slide");
            });
}
