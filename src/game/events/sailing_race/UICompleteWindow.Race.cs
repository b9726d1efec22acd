using Ferngate.SailingRace;

namespace Ferngate.Shell;

// The level moves the player's boat on, or brings the week's one invitation to a race.
public sealed partial class UICompleteWindow
{
    async Task AutoShowSailingRace()
    {
        var race = SailingRaceSystem.Instance;
        if (!race.Open.Value)
            return;

        if (race.IsRacing)
        {
            race.MoveOn();
            var finishedAt = race.Now();
            await entrances.sailingRaceEntrance.PlayCollectAnimation(1);
            if (race.RoundComplete())
                await UISailingRaceWindow.Show(finishedAt);
        }
        else if (race.TakeInvitation())
            await UISailingRacePopup.Show();
        await Wait.NextFrame();
    }
}
