/*
 * Connects the popup's controls to the systems behind them. OnPageAwake loads the toggles from
 * SettingSystem and registers the clicks; after that a toggle writes its new value straight back,
 * with no confirming step. The links open in App, and restoring purchases runs through IAPManager
 * with the loading mask up until the result arrives.
 */
using Ferngate.Puzzle;

namespace Ferngate.Shell;

/// <summary>Music and sound, earlier purchases, the small print, and the hidden way into debug mode.</summary>
public sealed partial class UISettingPopup : UIPopup
{
    const string DialogName = "setting_dlg";
    const int TapsToDebugMode = 20;

    public required Button closeButton,
        restoreButton,
        privacyButton,
        termsButton;

    /// <summary>The line with the game's version, which is also the debug switch.</summary>
    public required Button noticeButton;
    public required TweenToggleLite musicToggle,
        soundToggle;
    public required Node loadingMastRt;

    int _debugClickCount;

    static SettingSystem Settings => SettingSystem.Instance;

    protected override void OnPageAwake()
    {
        // Both values are set before the change actions are attached, so loading them does not
        // write them back to the settings.
        musicToggle.SetValue(Settings.MusicEnable);
        soundToggle.SetValue(Settings.SoundEnable);
        musicToggle.OnValueChangeAction = OnMusicToggleValueChanged;
        soundToggle.OnValueChangeAction = OnSoundToggleValueChanged;

        closeButton.AddButtonClick(OnCloseButtonClick, this);
        noticeButton.AddButtonClick(DebugButtonAction, this, skip: 0);
        restoreButton.AddButtonClick(OnRestoreButtonClick, this);
        privacyButton.AddButtonClick(OnPrivacyButtonClick, this);
        termsButton.AddButtonClick(OnTermsButtonClick, this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        EventLogManager.Instance.LogPopupShow(DialogName, "home_scr");
    }

    Task OnCloseButtonClick() => CloseAsync();

    static void OnMusicToggleValueChanged(bool value) => Settings.MusicEnable = value;

    static void OnSoundToggleValueChanged(bool value) => Settings.SoundEnable = value;

    static void OnPrivacyButtonClick() => App.OpenLink(GameConsts.PRIVACY_URL);

    static void OnTermsButtonClick() => App.OpenLink(GameConsts.TERMS_URL);

    /// <summary>
    /// Taps 1 to 19 only count and the twentieth turns debug mode on and opens the console. Once
    /// the mode is on, further taps return at once.
    /// </summary>
    void DebugButtonAction()
    {
        if (Settings.DebugMode)
            return;
        // The count goes up inside this log call, so the line cannot be removed without moving the
        // increment.
        Log.Info($"{++_debugClickCount}");
        if (_debugClickCount < TapsToDebugMode)
            return;
        Settings.DebugMode = true;
        UILaunchPage.InitDebugConsole();
    }
}
