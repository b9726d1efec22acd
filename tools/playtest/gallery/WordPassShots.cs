/*
 * Photographs the word pass partway, at its final treasure and after a finished level. The first
 * two scenes prepare the pass on the session, with more levels than have been shown (13 against 7,
 * 147 against 146), while the last gets there by playing.
 */
using Ferngate.Events;

namespace Grove.Playtest;

static class WordPassShots
{
    [GalleryScene]
    static void Window(Session session, Album album) =>
        session
            .AtLevel(2)
            .WithWordPass(levels: 13, shown: 7)
            .Launch(game =>
            {
                game.OpenWordPass();
                game.Wait(1);
                album.Add(game, "UIWordPassWindow");

                // Claiming comes before the box, with two seconds for the claim to play out.
                game.Tap("claimAllButton");
                game.Wait(2);
                game.Tap("boxButton");
                game.Wait(0.5);
                album.Add(game, "UIWordPassWindow-box");

                // This tap clears what boxButton brought up before the help button is used.
                game.TapAt(default);
                game.OpenPopup("helpButton");
                game.Wait(1);
                album.Add(game, "UIWordPassHelpPopup");

                game.Back();
                game.OpenPopup("activateButton");
                game.Wait(1);
                album.Add(game, "UIWordPassActivatePopup");
            });

    [GalleryScene]
    static void FinalTreasure(Session session, Album album) =>
        session
            .AtLevel(2)
            .WithWordPass(levels: 147, shown: 146)
            .Launch(game =>
            {
                game.OpenWordPass();
                game.Wait(1);
                album.Add(game, "UIWordPassWindow-treasure");

                game.OpenPopup("activateButton");
                // The same name is tapped twice: OpenPopup uses the button on the window, and this
                // tap is meant for the one in the popup.
                game.Tap("activateButton");
                game.TapWhenReady("Buy");
                game.Wait(0.8);
                album.Add(game, "UIWordPassWindow-bought");
            });

    [GalleryScene]
    static void AfterLevel(Session session, Album album) =>
        session
            .AtLevel(60)
            .WithPlayer(player => player.removeAds = true)
            .Launch(game =>
            {
                new Bot(game).Play(levels: 1);
                game.OpenLevel();
                game.Solve();
                // The entrance may not exist yet. A null from the lookup is not equal to true, so
                // the wait simply goes on until its animation plays.
                game.WaitUntil(() => game.Find("wordPassEntrance")?.Require<CollectMark>().anim.IsPlaying == true);
                game.Wait(0.35);
                album.Add(game, "UICompleteWindow-pass");
            });
}
