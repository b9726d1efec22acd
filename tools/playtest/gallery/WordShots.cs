/*
 * Plays one fixed level and photographs what follows from the words swiped in it. Each scene
 * passes its steps to Play, which installs the garden level and opens it first. Photograph handles
 * the popups and returns to the level, so a scene can swipe on between two pictures.
 */
namespace Grove.Playtest;

/// <summary>What becomes of a found word: its flight, its praise, the bonus list and the dictionary.</summary>
static class WordShots
{
    /// <summary>
    /// Every word can be spelt from the six letters, each used once, and no word is in both lists.
    /// The scenes swipe words from here by name, so changes must keep those.
    /// </summary>
    static readonly LevelFixture garden = new(
        "RGDEAN",
        "AGE DEN EAR END RED DARE DEAR READ ANGER GRADE GRAND RANGE DANGER GARDEN",
        Bonus: "ERA NAG RAG DRAG EARN GEAR NEAR RAGED GANDER"
    )
    {
        CoinRows = 1,
    };

    [GalleryScene]
    static void Found(Session session, Album album) =>
        Play(
            session,
            game =>
            {
                game.Swipe("AGE");
                // Lets AGE finish, so that the flight in the picture is that of DANGER.
                game.Settle();
                game.Swipe("DANGER");
                game.Wait(0.9);
                album.Add(game, "UIGamePage-flight");
                game.WaitUntil(() => game.Shows("GREAT"));
                game.Wait(0.3);
                album.Add(game, "UIGamePage-praise");
                // GRA is in neither list; it only puts letters under way while the praise is still
                // up.
                game.Trace("GRA");
                game.Wait(0.2);
                album.Add(game, "UIGamePage-praise-behind");
            }
        );

    [GalleryScene]
    static void Bonus(Session session, Album album) =>
        Play(
            session.WithPlayer(player => player.bonusWordCount = 4),
            game =>
            {
                // Taken before any swipe: the count starts at 4, but no bonus word has been found
                // in this level.
                Photograph(game, album, "bonusWordsButton", "UIBonusWordsPopup-empty");
                foreach (var word in garden.Bonus.Split(' '))
                    game.Swipe(word);
                Photograph(game, album, "bonusWordsButton", "UIBonusWordsPopup");
            }
        );

    [GalleryScene]
    static void Dictionary(Session session, Album album) =>
        Play(
            session,
            game =>
            {
                Photograph(game, album, "dictButton", "UIDictionaryPopup-empty");
                game.Swipe("GARDEN");
                game.Swipe("RANGE");
                Photograph(game, album, "dictButton", "UIDictionaryPopup");
            }
        );

    /// <summary>
    /// Both calls must name the same level, or the player would open one without the fixture.
    /// </summary>
    static void Play(Session session, Action<Driver> body) =>
        session
            .AtLevel(8)
            .WithLevel(8, garden)
            .Launch(game =>
            {
                game.OpenLevel();
                body(game);
            });

    static void Photograph(Driver game, Album album, string button, string name)
    {
        // Words still in motion must come to rest before the button is pressed.
        game.Settle();
        game.OpenPopup(button);
        album.Add(game, name);
        game.Back();
    }
}
