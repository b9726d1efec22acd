/*
 * Opens the game with the wheel's save marked open, then photographs the popup before, during and
 * after one spin.
 */
using Ferngate.SpinWheel;

namespace Grove.Playtest;

/// <summary>The spin wheel through its free spin.</summary>
static class SpinWheelShots
{
    [GalleryScene]
    static void FreeSpin(Session session, Album album) =>
        session
            .AtLevel(18)
            .WithSave<SpinWheelData>(wheel => wheel.open = true)
            .Launch(game =>
            {
                game.WaitForLaunch();
                game.Wait(1);
                album.Add(game, "UISpinWheelPopup");
                game.Tap("spinButton");
                // The count reaching zero shows that the spin was spent, and the short wait after
                // it is timed from there.
                game.WaitUntil(() => SpinWheelSystem.Instance.FreeSpinCount == 0);
                game.Wait(0.4);
                album.Add(game, "UISpinWheelPopup-win");
                // Waiting on the pointer's clip ties the picture to the animation. The popup must
                // still be open here.
                game.WaitUntil(() => Stage.Find<UISpinWheelPopup>()!.pointer.IsPlayingClip("2"));
                game.Wait(0.3);
                album.Add(game, "UISpinWheelPopup-upgrade");
                game.Wait(1.5);
                album.Add(game, "UISpinWheelPopup-more");
            });
}
