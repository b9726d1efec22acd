namespace Ferngate.Shell;

// After a level the live events take turns, so that only one clip or popup is on the screen at a time. Each turn is
// written in its event's folder, as a part of this window; this list is all that the window knows of it.
public sealed partial class UICompleteWindow
{
    IEnumerable<Func<Task>> AfterLevel =>
        [
            DoCollectJourneyWord,
            DoCollectPiggyBankCoin,
            AutoShowSpinWheel,
            AutoShowSailingRace,
            AutoShowWordPass,
            AutoShowButterflyScapes,
            ShowDcGuide,
        ];

    // An event that fails must not cost the player what the later ones hand over.
    static async Task TakeTurns(IEnumerable<Func<Task>> steps)
    {
        foreach (var step in steps)
        {
            try
            {
                await step().Finishes();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }
}
