/*
 * Stages the daily challenge for a player with a long history and for a newcomer. Calendar writes
 * a save that fits a fixed date, then plays today's puzzle through to the watering; Newcomer
 * starts with no such save, for the empty states. Both photograph directly after waits that end
 * when a page is at rest, and add fixed waits where something is still moving.
 */
using Ferngate.DailyChallenge;
using Ferngate.Toolkit;
using static Ferngate.DailyChallenge.DailyChallengeSystem;

namespace Grove.Playtest;

/// <summary>The daily challenge: its calendar, a solved puzzle, the watering, the garden and the guide.</summary>
static class DailyChallengeShots
{
    [GalleryScene]
    static void Calendar(Session session, Album album)
    {
        // Replaces the clock that Gallery gave the session, because the days left open below are
        // written for this date.
        session.Clock = new(2025, 8, 23, 12, 0, 0);
        session
            .AtLevel(12)
            .WithSave<DailyChallengeData>(save =>
            {
                var today = DcDates.Today;
                // Completes each playable day but 9, 18 and 23 August; the 23rd is today and stays
                // open to be solved.
                save.completeDates =
                [
                    .. DcDates
                        .Playable.Where(day => day.Month != 8 || day.Day is not (9 or 18 or 23))
                        .Select(DayKeys.ToDayKey),
                ];
                save.dcDays = [new(today.ToDayKey(), 3, null)];
                // Ages 0, 3, 6, 9 and 12 get 45, 36, 27, 18 and 9; the other months, back to July
                // 2024, get 60.
                save.flowers =
                [
                    .. Enumerable
                        .Range(0, 14)
                        .Select(age => new DcFlowerData
                        {
                            monthStr = today.AddMonths(-age).MonthKey,
                            water = age % 3 == 0 ? 45 - 3 * age : 60,
                        }),
                ];
            })
            .Launch(game =>
            {
                game.OpenDailyChallenge();
                album.Add(game, "UIDailyChallengeWindow");
                game.OpenPopup("gardenButton");
                album.Add(game, "UIDailyChallengeGardenPopup");
                game.Back();
                game.TapWhenReady("leftArrowButton");
                game.Wait(0.5);
                album.Add(game, "UIDailyChallengeWindow-bloom");

                game.Tap("rightArrowButton");
                game.Tap("playButton");
                game.SolveDaily();
                album.Add(game, "UICompleteWindow-daily");
                game.Tap("dcContinueButton");
                // Find sees only visible widgets, so this catches the watering's start, and 18
                // frames later it is under way.
                game.WaitUntil(() => game.Find("waterAnimRt") is not null);
                game.Wait(0.3);
                album.Add(game, "UIDailyChallengeWindow-watering");
            });
    }

    [GalleryScene]
    static void Newcomer(Session session, Album album) =>
        session
            .AtLevel(12)
            .Launch(game =>
            {
                game.OpenDailyChallenge();
                album.Add(game, "UIDailyChallengeWindow-new");
                game.OpenPopup("gardenButton");
                album.Add(game, "UIDailyChallengeGardenPopup-empty");
                // Not awaited, since this thread must go on to run the frames in which the popup
                // opens.
                UIDailyChallengeGuidePopup.Show(() => { }).Forget();
                game.Wait(1);
                album.Add(game, "UIDailyChallengeGuidePopup");
            });
}
