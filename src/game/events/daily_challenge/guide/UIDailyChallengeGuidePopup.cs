/*
 * Opens the guide, waits for it to close and runs the caller's action if Play was pressed. The
 * close button leaves that action uncalled.
 */
namespace Ferngate.DailyChallenge;

/// <summary>Introduces the daily challenge, and offers today's first puzzle.</summary>
public sealed partial class UIDailyChallengeGuidePopup : PageBase
{
    public required Button closeButton,
        playButton;

    /// <summary>
    /// Set by Show only after the page has opened, hence the null check on a press.
    /// </summary>
    Action? _playAction;

    /// <summary>Ends when the popup has closed.</summary>
    public static async Task Show(Action playAction)
    {
        var popup = await Orvel.OpenPageAsync<UIDailyChallengeGuidePopup>();
        popup._playAction = playAction;
        await popup.WaitForClose();
    }

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(CloseAsyncForget, this);
        playButton.AddButtonClick(OnPlayButtonClick, this);
    }

    void OnPlayButtonClick()
    {
        // Closing is started but not awaited, so the action runs while the popup may still be on
        // its way out.
        CloseAsyncForget();
        _playAction?.Invoke();
    }
}
