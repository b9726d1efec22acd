using Ferngate.DailyChallenge;
using Ferngate.Puzzle;
using Ferngate.Services;

namespace Ferngate.Shell;

// The way into the daily challenge and back.
public sealed partial class UIHomePage
{
    const int FirstLevelWithDailyChallenge = 11;

    /// <summary>Shows the daily challenge's window until the player leaves it, for home or for a puzzle.</summary>
    public async Task OnOpenDailyChallenge()
    {
        UIDailyChallengeWindow.PrepareBackdrop();
        LetterGrove.GamePage().ShouldCloseBanner();
        var window = await Orvel.OpenPageAsync<UIDailyChallengeWindow>();
        await Wait.Until(() => window.IsBack() || window.IsPlay());

        LetterGrove.GamePage().ShouldShowBanner();
        window.CloseAsyncForget();
        if (!window.IsPlay())
            await ComeBack();
    }

    public async Task OnPlayDcLevel(int levelId, ActiveLevel level)
    {
        maskRt.Active = true;
        await LetterGrove.PlayDcLevel(levelId, level);
        maskRt.Active = false;
    }

    async Task OnDailyChallengeButtonClick()
    {
        // The hand-over gives the painting a start.
        UIDailyChallengeWindow.PrepareBackdrop();
        await Leave();
        EventLogManager.Instance.LogPageShow(UIDailyChallengeWindow.ScreenName, "home_scr");
        await OnOpenDailyChallenge();
    }
}
