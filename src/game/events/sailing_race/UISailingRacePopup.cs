/*
 * Shows the invitation with a running countdown and starts a race only on the start button; either
 * button closes the page, which ends the task from Show and lets the level-complete window go on.
 */
using Ferngate.Shell;
using R3;

namespace Ferngate.SailingRace;

/// <summary>Invites the player to a race.</summary>
public sealed partial class UISailingRacePopup : UIPopup
{
    public required Button closeButton,
        startButton;
    public required Label timeText;

    /// <summary>Ends when the popup has closed.</summary>
    public static Task Show() => Orvel.OpenPageAsync<UISailingRacePopup>().UntilClosed();

    protected override void OnPageAwake()
    {
        closeButton.AddButtonClick(OnCloseButtonClick, this);
        startButton.AddButtonClick(OnStartButtonClick, this);
        // The property gives its present text on subscription, so the label is filled at once and
        // then follows each Refresh until the popup is gone.
        SailingRaceSystem.Instance.OffsetTimeStr.SubscribeToLabel(timeText).AddTo(this);
    }

    protected override void OnPageCreate(Arguments args)
    {
        base.OnPageCreate(args);
        EventLogManager.Instance.LogPopupShow("race_dlg", "game_scr");
    }

    void OnStartButtonClick()
    {
        // StartRace returns at once while a race is on, so a second tap before the page has closed
        // keeps the same rivals.
        SailingRaceSystem.Instance.StartRace();
        CloseAsyncForget();
    }

    void OnCloseButtonClick() => CloseAsyncForget();
}
