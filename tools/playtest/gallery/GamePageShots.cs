/*
 * Plays scripted sessions up to the level screen and files a named picture at each stop. A scene
 * sets the level and the saved player on the Session, then Launch passes in a Driver that taps,
 * swipes and waits until the screen is in the wanted state. The guide scenes each clear one flag
 * in the save so that their guide comes up, and hand over to ShootGuide for the last picture.
 */
using Ferngate.Puzzle;

namespace Grove.Playtest;

/// <summary>The level screen: in play, under its guides, and over several landscapes.</summary>
static class GamePageShots
{
    /// <summary>
    /// NERD is spelled from the same six letters but stays out of the main list, as the bonus word.
    /// InPlay and BonusGuide swipe words by name, so a word changed here must be changed in their
    /// scripts too.
    /// </summary>
    static LevelFixture Garden =>
        new("RNAEDG", "AGE DEN EAR END RED DARE DEAR READ ANGER GRADE GRAND RANGE DANGER GARDEN", Bonus: "NERD")
        {
            CoinRows = 1,
        };

    [GalleryScene]
    static void InPlay(Session session, Album album) =>
        session
            .AtLevel(7)
            .WithLevel(7, Garden)
            .WithPlayer(player => (player.coin, player.hint, player.airplane, player.bonusWordCount) = (1250, 4, 1, 7))
            .Launch(game =>
            {
                game.TapWhenReady("playButton");
                game.WaitUntil(() => game.Find("airplanePropsRt") is not null);
                game.Wait(0.8);
                album.Add(game, "UIGamePage-plane");

                GameController.Instance!.PlaceCocoons();
                foreach (var word in "AGE EAR RED DARE READ RANGE".Split(' '))
                    game.Swipe(word);
                game.Settle();
                game.Tap("hintMultiButton");
                game.Wait(1.25);
                album.Add(game, "UIGamePage-multi-hint");

                game.Settle();
                // The trace is not released before the picture, so it shows a word still being
                // swiped. GRA begins GRADE and GRAND, and neither has been swiped above.
                game.Trace("GRA");
                game.MoveTo(new(-35, -380));
                game.Wait(0.5);
                album.Add(game, "UIGamePage");
            });

    [GalleryScene]
    static void Landscapes(Session session, Album album)
    {
        // One level under each kind of sky.
        foreach (var level in (int[])[18, 22, 27, 33, 43, 55, 75, 85, 130, 260, 420, 1500])
            session
                .AtLevel(level)
                .WithPlayer(player => player.removeAds = player.vipAutoShow = true)
                .Launch(game =>
                {
                    game.OpenLevel();
                    // NextWord is read anew for the second swipe, since the first has used up its
                    // word.
                    game.Swipe(game.NextWord!);
                    game.Swipe(game.NextWord!);
                    game.Wait(1.9);
                    album.Add(game, $"UIGamePage-level-{level}");
                });
    }

    [GalleryScene]
    static void PropsGuide(Session session, Album album) =>
        session
            .AtLevel(2)
            .WithPlayer(player => player.propsGuideShow = false)
            .Launch(game =>
            {
                game.TapWhenReady("playButton");
                ShootGuide(game, album, "props");
            });

    [GalleryScene]
    static void RulesGuide(Session session, Album album) =>
        session
            .AtLevel(6)
            .WithPlayer(player => player.rulesGuideShow = false)
            .Launch(game =>
            {
                game.TapWhenReady("playButton");
                ShootGuide(game, album, "rules");
            });

    [GalleryScene]
    static void BonusGuide(Session session, Album album) =>
        session
            .AtLevel(7)
            .WithLevel(7, Garden)
            .WithPlayer(player => player.bonusWordsGuideShow = false)
            .Launch(game =>
            {
                game.OpenLevel();
                // The video letter is pictured only after these 61 seconds without a swipe.
                game.Wait(61);
                album.Add(game, "UIGamePage-video-letter");
                game.Swipe("NERD");
                ShootGuide(game, album, "bonus");
            });

    static void ShootGuide(Driver game, Album album, string topic)
    {
        // Waits for the button to take a tap, not just for the popup to exist, then gives it two
        // more seconds to settle.
        game.WaitUntil(() => game.CanTap("Got it"));
        game.Wait(2);
        album.Add(game, $"UIGuidePopup-{topic}");
    }
}
