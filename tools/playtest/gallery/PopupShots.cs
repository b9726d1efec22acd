/*
 * Opens the settings, profile and reward popups and pictures each, along with the toast and the
 * coin flight that follow from using them. Most are reached by tapping, but Reward calls the
 * popup's own methods.
 */
using Ferngate.Puzzle;
using Ferngate.Shell;

namespace Grove.Playtest;

/// <summary>The shell's popups, with the toast and the coin bar above them.</summary>
static class PopupShots
{
    [GalleryScene]
    static void Settings(Session session, Album album) =>
        session
            .AtLevel(2)
            .WithSave<SettingData>(settings => settings.soundEnable = false)
            .Launch(game =>
            {
                game.OpenPopup("settingButton");
                album.Add(game, "UISettingPopup");
            });

    [GalleryScene]
    static void Profile(Session session, Album album) =>
        session
            .AtLevel(2)
            .Launch(game =>
            {
                game.OpenPopup("userInfoButton");
                album.Add(game, "UIUserInfoPopup");
                // Adds a character to the name before confirming, and the toast answers the
                // confirmation.
                game.Tap("nameField");
                game.Type("!");
                game.Tap("confirmButton");
                game.Wait(0.5);
                album.Add(game, "UIToast");
            });

    [GalleryScene]
    static void Reward(Session session, Album album) =>
        session
            .AtLevel(2)
            .Launch(game =>
            {
                // No button tap precedes the popup here, so the script itself has to wait until
                // the game is up.
                game.WaitForLaunch();
                // The task is dropped, since waiting for the popup to finish would keep the script
                // from picturing it.
                UIRewardPopup.ShowAd().Forget();
                game.Wait(1);
                album.Add(game, "UIRewardPopup-offer");
                UIRewardPopup.Show().Forget();
                game.Wait(1);
                album.Add(game, "UIRewardPopup");
                game.Tap("collectButton");
                game.Wait(0.9);
                album.Add(game, "UICoinPage-flight");
            });
}
