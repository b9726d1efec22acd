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

                game.Tap("claimAllButton");
                game.Wait(2);
                game.Tap("boxButton");
                game.Wait(0.5);
                album.Add(game, "UIWordPassWindow-box");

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
            .WithWordPass(levels: 147, shown: 146, paid: true)
            .Launch(game =>
            {
                game.OpenWordPass();
                game.Wait(1);
                album.Add(game, "UIWordPassWindow-treasure");
            });
}
