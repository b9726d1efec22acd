/*
 * Pictures the tutorial page of a fresh session and the debug tools opened one from another.
 * Tutorial sets no level or save, and waits for the guide page to exist before it starts.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Playtest;

/// <summary>What the shell lays over a level: the tutorial and the debug tools.</summary>
static class OverlayShots
{
    [GalleryScene]
    static void Tutorial(Session session, Album album) =>
        session.Launch(game =>
        {
            game.WaitUntil(() => Stage.Find<UIPlayerGuidePage>() is not null);
            game.Wait(1.8);
            album.Add(game, "UIPlayerGuidePage");
            game.Trace(game.NextWord!);
            game.Wait(0.3);
            album.Add(game, "UIPlayerGuidePage-swiping");
            // The trace is held for the swiping picture; letting go here plays the word and brings
            // on the second step.
            game.Release();
            game.Wait(3);
            album.Add(game, "UIPlayerGuidePage-second");
        });

    [GalleryScene]
    static void Debug(Session session, Album album) =>
        session
            .AtLevel(2)
            .WithSave<SettingData>(settings => settings.debug = true)
            .Launch(game =>
            {
                // The entrance shows because the save turns debug on, and each tap below needs the
                // screen before it.
                game.OpenLevel();
                album.Add(game, "DebugEntranceItem");
                game.Tap("entranceItem");
                album.Add(game, "DebugController");
                game.Tap("consoleButton");
                album.Add(game, "DebugConsole");
            });
}
