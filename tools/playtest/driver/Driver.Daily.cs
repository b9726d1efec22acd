using Ferngate.DailyChallenge;

namespace Grove.Playtest;

// Playing the daily challenge.
public sealed partial class Driver
{
    /// <summary>Goes from the home page to the calendar, unless that is already open, and waits until it takes taps.</summary>
    public void OpenDailyChallenge()
    {
        WaitForLaunch();
        if (Stage.Find<UIDailyChallengeWindow>() is null)
            TapWhenReady("dcButton");
        WaitForCalendar();
    }

    public void WaitForCalendar() =>
        WaitUntil(
            () => Stage.Find<UIDailyChallengeWindow>()?.cg.Alpha == 1 && CanTap("gardenButton"),
            what: "the calendar"
        );

    /// <summary>Selects a day of the month that the calendar shows.</summary>
    public void TapDay(int day) =>
        Tap(
            Stage
                .Find<UICalendar>()
                ?.calendarDayItems.FirstOrDefault(cell => cell.Node.Active && cell.Date.Day == day)
                ?.Node
                ?? throw Failure($"No calendar shows a day {day}.")
        );

    /// <summary>Solves the daily puzzle that is starting, closes any ad, and waits until its reward can be taken.</summary>
    public void SolveDaily()
    {
        Settle();
        Solve();
        WaitUntil(() => CanTap("dcContinueButton") || CanTap("Close"), what: "the puzzle's end");
        if (CanTap("Close"))
            Tap("Close");
        WaitUntil(() => CanTap("dcContinueButton"), what: "the puzzle's reward");
    }
}
