using Ferngate.DailyChallenge;
using Ferngate.Shell;

namespace Ferngate.Puzzle;

// The end of a daily puzzle, and the way from a level to the next puzzle of a day.
sealed partial class Completion
{
    static DailyChallengeSystem Challenge => DailyChallengeSystem.Instance;

    public static DcLevelReward GetDcLevelReward(int levelId) => new(levelId);

    async Task CompleteDailyLevel(ActiveLevel level)
    {
        var reward = GetDcLevelReward(level.levelData.id);
        // A crash between the payment and the day's progress would leave a solved board that pays again.
        DataBase.SaveTogether(() =>
        {
            Player.AddCoin(reward.GetCoinRewardValue(), "dclevel_complete");
            Challenge.AddWater(reward.GetWaterRewardValue(), level.dcDayStr);
            Player.AddExp(level.GetTargetWordCount());
            Challenge.OnComplete(level.dcDayStr, level.dcProgress);
        });

        await LeaveBoard(level, "complete_dclevel");
        var choice = await UICompleteWindow.Show(level, reward);
        await UICompleteWindow.Gone();
        await (choice == UICompleteWindow.NextDailyLevel ? PlayDay(DayKeys.Parse(level.dcDayStr)) : OpenCalendar());
    }

    // A complete day has nothing left to play, and must not pay again.
    static Task PlayDay(DateTime day)
    {
        if (Challenge.IsComplete(day))
            return OpenCalendar();
        var next = Challenge.Begin(day);
        return LetterGrove.PlayDcLevel(next.levelData.id, next);
    }

    static Task OpenCalendar()
    {
        LetterGrove.Instance.OnDcCompletePageBackHomePage();
        return LetterGrove.HomePage().OnOpenDailyChallenge();
    }
}
