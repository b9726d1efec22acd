/*
 * Gives the daily challenge tests their starting session and short names for the state they check;
 * the properties look the running game up on each use, so they need a launched game and follow it
 * into the next launch.
 */
using Ferngate.DailyChallenge;
using Ferngate.Puzzle;
using Ferngate.Shell;
using static Ferngate.DailyChallenge.DailyChallengeSystem;

namespace Grove.Tests.DailyChallenge;

/// <summary>What the daily challenge's tests start from and look at.</summary>
static class DailySessions
{
    public static DailyChallengeSystem Challenge => DailyChallengeSystem.Instance;
    public static PlayerSystem Player => PlayerSystem.Instance;
    public static ActiveLevel Level => LetterGrove.GamePage().controller.CurrentActiveLevel;
    /// <summary>
    /// Needs the calendar to be open, as the ! does no check at run time.
    /// </summary>
    public static UIDailyChallengeWindow Window => Stage.Find<UIDailyChallengeWindow>()!;

    /// <summary>The day that the calendar marks as selected.</summary>
    public static int Selected => Cells.Single(cell => cell.pastSelectRt.IsLive || cell.todaySelectRt.IsLive).Date.Day;
    public static IEnumerable<UICalendarDayItem> Cells => Window.calendar.calendarDayItems;

    /// <summary>A player without interstitials, at noon on 5 March 2025 unless told otherwise.</summary>
    public static Session Start(
        Action<DailyChallengeData>? save = null,
        string now = "2025-03-05 12:00",
        int level = 11
    ) =>
        new Session { Clock = DateTime.Parse(now) }
            .AtLevel(level)
            .WithPlayer(player => player.removeAds = true)
            .WithSave(save ?? (_ => { }));

    /// <summary>
    /// Takes a month key such as "202503", which must already have a flower record.
    /// </summary>
    public static int Water(string month) => Challenge.GetMonthFlowerData(month)!.water;

    /// <summary>
    /// A text must equal a whole shown text; being part of a longer one is not enough.
    /// </summary>
    public static void AssertShows(this Driver game, params string[] texts) =>
        Assert.All(texts, text => Assert.Contains(text, game.Texts.Select(shown => shown.Text)));
}
