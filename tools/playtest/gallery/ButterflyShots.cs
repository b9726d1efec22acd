/*
 * Stages the butterfly event's pictures. Gallery finds the marked methods by reflection and plays
 * them side by side, each in a session of its own. A scene prepares the save, launches the game,
 * drives it with taps and frames, and takes its pictures through Shoot. Each step starts from the
 * page that the last one left open, so the order matters. Picture names must differ between
 * scenes, as they become files in one folder.
 */
using Ferngate.Butterflies;
using Ferngate.Events;
using Ferngate.Puzzle;

namespace Grove.Playtest;

/// <summary>The butterfly event, from the first cocoon to a new scene.</summary>
static class ButterflyShots
{
    [GalleryScene]
    static void FirstCocoon(Session session, Album album) =>
        session
            .BeforeFirstCocoon()
            .Launch(game =>
            {
                game.TapWhenReady("playButton");
                game.WaitUntil(() => game.CanTap("tapButton"));
                Shoot(game, album, "UIButterflyScapesPlayGuidePopup");
                // Solve taps away only a UIGuidePopup, so this popup must be gone before the wheel
                // can be reached.
                game.Back();
                Shoot(game, album, "UIGamePage-cocoons");
                game.Solve();
                // Solve returns while the last word is still flying. Popups are cleared until the
                // mark's animation runs, and the picture falls 21 frames (0.35 s) later.
                game.DismissPopupsUntil(() =>
                    Stage.Find<ButterflyScapesEntrance>()?.Node.Require<CollectMark>().anim.IsPlaying == true
                );
                Shoot(game, album, "UICompleteWindow-cocoons", after: 0.35);
                game.WaitUntil(() => Stage.Find<UIGuidePopup>() is not null);
                Shoot(game, album, "UIGuidePopup-butterfly");
            });

    [GalleryScene]
    static void Hatching(Session session, Album album) =>
        session
            .WithButterflies([1, 2, 3], cocoons: 33)
            .Launch(game =>
            {
                game.WaitForLaunch();
                Shoot(game, album, "UIHomePage-butterflies");
                game.OpenPopup("butterflyScapesEntrance");
                // The waits add up from the moment the popup is at rest: the pictures come at 0.2,
                // 0.8 and 2.3 s.
                Shoot(game, album, "UIButterflyGetWindow-cocoon", after: 0.2);
                Shoot(game, album, "UIButterflyGetWindow-net", after: 0.6);
                Shoot(game, album, "UIButterflyGetWindow", after: 1.5);
                game.Tap("hatchButton");
                Shoot(game, album, "UIButterflyScapesWindow", after: 5);
                game.Tap("butterflyText");
                Shoot(game, album, "UIButterflyScapesHelpPopup");
                game.Back();
                // The calendar jumps 96 hours while a single frame runs; the 2 s before the
                // picture let the page react.
                game.Skip(hours: 4 * 24);
                Shoot(game, album, "UIButterflyScapesWindow-closed", after: 2);
                game.Back();
                Shoot(game, album, "UIHomePage-butterflies-closed");
            });

    [GalleryScene]
    static void Scenes(Session session, Album album) =>
        session
            .WithButterflies([1, 2, 3, 4, 5, 6], cocoons: 20)
            .Launch(game =>
            {
                game.OpenPopup("butterflyScapesEntrance");
                // The same moment as the last of the three pictures in Hatching: 0.2 + 0.6 + 1.5 =
                // 2.3 s.
                Shoot(game, album, "UIButterflyGetWindow-owned", after: 2.3);
                game.Tap("hatchButton");
                Shoot(game, album, "UIButterflyNewScenePopup", after: 3);
                game.Tap("okButton");
                game.TapWhenReady("sceneButton");
                Shoot(game, album, "UIButterflyScapesListWindow");
                var rows = Stage.Find<UIScapesScene>()!.listView.Shown;
                // Each row has a butterflyButton, and a search by name would give just the
                // topmost, so the row's own node is tapped.
                game.Tap(rows[0].Require<UIScapesSceneItem>().butterflyButton.Node);
                game.WaitForPopup();
                game.Tap("deleteButton");
                Shoot(game, album, "UIButterflyScapesPopup");
                game.Back();
                game.Wait(1);
                game.Tap(rows[1].Require<UIScapesSceneItem>().butterflyButton.Node);
                Shoot(game, album, "UIButterflyScapesPopup-empty");
            });

    [GalleryScene]
    static void Collection(Session session, Album album) =>
        session
            .WithButterflies([1, 2, 3, 5], tokens: 340)
            .WithSave<ButterflyScapesData>(save =>
            {
                // Indexes count the owned butterflies from 0, so owned[3] is the fourth entry and
                // the list above needs at least four.
                var owned = save.unlockScenes[0].allButterfly;
                (owned[0].level, owned[1].level, owned[3].newTag) = (3, 2, true);
            })
            .Launch(game =>
            {
                game.TapWhenReady("butterflyScapesEntrance");
                game.TapWhenReady("butterflysButton");
                Shoot(game, album, "UIButterflyCollectionWindow");
            });

    static void Shoot(Driver game, Album album, string name, double after = 1)
    {
        game.Wait(after);
        album.Add(game, name);
    }
}
