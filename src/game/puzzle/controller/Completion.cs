using Ferngate.DailyChallenge;
using Ferngate.DailyJourney;
using Ferngate.Shell;
using Ferngate.WordPass;
using Game.Cfg;

namespace Ferngate.Puzzle;

/// <summary>The end of a level: it is paid and saved first, and then the level-complete window asks where to go.</summary>
sealed partial class Completion(LevelPlay play, Guides guides, Cocoons cocoons, Func<UIGamePage> page)
{
    // Analytics follows a newcomer's first day through these levels.
    const int FirstLoggedWin = 5,
        LastLoggedWin = 15;

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <inheritdoc cref="GameController.GetLevelReward"/>
    public static LevelReward? GetLevelReward(int levelId) =>
        Orvel.GetCfg<RewardCfg>()?.entryList.FirstOrDefault(row => row.Holds(levelId)) is { } range
            ? new(levelId, range)
            : null;

    /// <inheritdoc cref="GameController.DebugCompleteLevel"/>
    public void DebugCompleteLevel(int levelStep)
    {
        DailyJourneySystem.Instance.AddFoundWords(play.Level.GetTargetWordCount());
        cocoons.DebugCollectCocoons();
        WordPassSystem.Instance.DebugCompleteLevel(levelStep);
        CompleteLevel(play.Level, levelStep).Forget();
    }

    /// <summary>Completes the level once its last letter has landed, and tells whether it has.</summary>
    public bool CheckLevelComplete(ActiveLevel level)
    {
        var rowsLeft = level.GetTargetWordCount() - play.BoardFillCount;
        if (rowsLeft == 1 && level.levelData.id > Milestones.LastWithoutBoardHint)
            guides.WatchLastRow();
        if (rowsLeft > 0 || !LevelPlay.IsBoardComplete(level))
            return false;
        guides.Stop();
        CompleteLevel(level, 1).Forget();
        return true;
    }

    async Task CompleteLevel(ActiveLevel level, int levelStep)
    {
        if (play.LevelComplete)
            return;
        play.LevelComplete = true;
        play.SetMask(true);
        Orvel.PlaySound(AudioEnumType.LevelComplete);
        LogGameEnd(level);
        LogGameComplete(Player.Level.Value);
        await (level.isDc ? CompleteDailyLevel(level) : CompleteMainLevel(level, levelStep));
    }

    async Task CompleteMainLevel(ActiveLevel level, int levelStep)
    {
        var reward = GetLevelReward(level.levelData.id);
        Player.LevelComplete(Player.Level.Value);
        Player.Level.Value += levelStep;
        if (reward is { available: true })
            Player.AddCoin(reward.GetCoinRewardValue(), "level_complete");
        Player.AddExp(level.GetTargetWordCount());
        play.SaveProgress();

        await LeaveBoard(level, "complete_level");
        var choice = await UICompleteWindow.Show(level, reward);
        await UICompleteWindow.Gone();
        // Not only after a chest: the jump leads into another range too.
        await LetterGrove.BackgroundPage().UpdateImage(true);

        if (choice == UICompleteWindow.PlayToday)
            await PlayDay(DcDates.Today);
        else if (choice == UICompleteWindow.NextLevel && UIGamePage.CheckLevelExists(Player.Level.Value))
            await LetterGrove.PlayCurrentLevel();
        else
            await GoHome();
    }

    // The mask stays on until the next level, but the home page sets the coin bar as it shows.
    static Task GoHome() => LetterGrove.Instance.OnCompletePageBackHomePage();

    async Task LeaveBoard(ActiveLevel level, string adSource)
    {
        await page().CompleteLevel();
        if (level.levelData.id > Milestones.LastWithoutInterstitial)
            await SDKManager.Instance.ShowInterstitial(adSource);
    }

    static void LogGameEnd(ActiveLevel level)
    {
        var record = level.levelSaveData;
        EventLogManager.Instance.LogGameEnd(
            level.GameType,
            level.levelData.id,
            record.hintUseCount,
            record.multHintUseCount,
            record.reorderUseCount,
            record.foundBonusWords.Count,
            record.errorCount
        );
    }

    static void LogGameComplete(int level)
    {
        var sinceFirstLaunch = TimeUtil.DateTimeToLocalTimeStamp(Clock.Now) - Player.FirstEnterTimeStamp;
        if (level is >= FirstLoggedWin and <= LastLoggedWin && sinceFirstLaunch <= GameConsts.SECONDS_ONE_DAY)
            EventLogManager.Instance.LogGameWin(level);
    }
}
