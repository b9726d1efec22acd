using Ferngate.Puzzle;
using Ferngate.Services;

namespace Ferngate.Shell;

// Where the page's buttons lead.
public sealed partial class UIHomePage
{
    /// <summary>How far into the fade-out the next page opens.</summary>
    const float HandOverSeconds = 0.25f;

    async Task OnPlayLevel()
    {
        if (!UIGamePage.CheckLevelExists(PlayerSystem.Instance.Level.Value))
            return;
        await Leave();
        await LetterGrove.PlayCurrentLevel();
        maskRt.Active = false;
    }

    async Task OnJourneyButtonClick()
    {
        await Leave();
        await Orvel.OpenPageAsync<UIJourneyWindow>().UntilClosed();
        await ComeBack();
    }

    static void OnSettingButtonClick() => Orvel.OpenPageAsyncForget(UIConsts.SettingPopup);

    static void OnUserInfoButtonClick()
    {
        Orvel.OpenPageAsyncForget(UIConsts.UserInfoPopup);
        EventLogManager.Instance.LogPopupShow("info_dlg", "home_scr");
    }

    // The store does not open over the hand-over to the next page.
    public BarCover Cover => handingOver ? new(Coins: BarLook.Locked) : default;

    /// <summary>Starts to fade out, and ends when it is time to open the next page.</summary>
    async Task Leave()
    {
        maskRt.Active = true;
        HandOver(true);
        fadingOut = DismissContent(LetterGrove.FadeSeconds, LetterGrove.HomePageWillDismiss);
        await Wait.Seconds(HandOverSeconds);
        HandOver(false);
    }

    void HandOver(bool starts)
    {
        handingOver = starts;
        LetterGrove.CoinPage().OnCoverChanged();
    }

    // A window can be closed before the fade-out has ended, which would then hide the page for good.
    async Task ComeBack()
    {
        await fadingOut;
        LetterGrove.HomePageWillShow();
        await ShowContent(LetterGrove.FadeSeconds);
    }
}
