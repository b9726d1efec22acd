using Ferngate.PiggyBank;
using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>The screen of the level, opened once and kept: it builds levels for its controller and lets the player leave.</summary>
public sealed partial class UIGamePage : PageBase
{
    public required GameController controller;
    public required Button backButton;

    /// <summary>They cover the buttons while those slide.</summary>
    public required Node leftMaskRt,
        rightMaskRt;
    public required Node topBarCg,
        wordBoardListCg,
        wordWheelCg,
        leftButtonsCg,
        rightButtonCg;

    /// <summary>Called when the player leaves a level of the main sequence.</summary>
    public Action? CloseCallback { get; set; }

    /// <summary>Called when the player leaves a daily puzzle.</summary>
    public Action? DcCloseCallback { get; set; }

    /// <summary>Whether there is such a level to play; a player who has outrun the last one is told so.</summary>
    public static bool CheckLevelExists(int level)
    {
        var exists = LetterGrove.Instance.GetLevelCfgEntry(level) is not null;
        if (!exists)
            UIToast.Show("You have solved every level.\nWell done!");
        return exists;
    }

    /// <summary>Does nothing past the last level; ask <see cref="CheckLevelExists"/> before showing the page.</summary>
    /// <param name="fake">Only lay the level out, behind the home page.</param>
    public void StartLevel(int level, bool fake)
    {
        if (LetterGrove.Instance.GetLevelCfgEntry(level) is { } row)
            Start(level, () => new(row, fake), fake).Forget();
    }

    /// <param name="level">The id of the puzzle's daily row, which analytics is told.</param>
    public void StartDcLevel(int level, ActiveLevel activeLevel) =>
        Start(level, () => activeLevel, fake: false).Forget();

    protected override void OnPageAwake() => backButton.AddButtonClick(OnClose, this);

    protected override void OnPageEscape()
    {
        if (LetterGrove.IsGamePageOnTop() && !controller.IsGuideWaiting)
            OnClose();
    }

    async Task Start(int number, Func<ActiveLevel> build, bool fake)
    {
        await Wait.NextFrame();
        var level = build();
        if (!fake)
        {
            if (!level.isDc && number == Milestones.RulesGuide && !PlayerSystem.Instance.RulesGuideShow)
                SetUpRulesGuide(level);
            if (!level.isDc && level.isNewGame)
                PiggyBankSystem.Instance.OnNewGame();
            EventLogManager.Instance.LogGameCreate(level.GameType, number, level.isNewGame);
        }
        controller.StartLevel(level, fake);
    }

    // The guide talks about the free row between two words, so the board begins with those two and nothing else.
    static void SetUpRulesGuide(ActiveLevel level)
    {
        var progress = level.levelSaveData;
        progress.foundWords = [Target(0), Target(2)];
        progress.dictWords = [.. progress.foundWords.Select(found => found.word)];
        progress.foundBonusWords.Clear();
        progress.hintDatas.ForEach(hints => hints.indexs.Clear());
        level.rulesGuide = true;
        PlayerSystem.Instance.SynchronizeLevelData(progress, save: true);

        FoundWordData Target(int row) => new() { pos = row, word = level.GetTargetWord(row) };
    }

    void OnClose()
    {
        // Once the content is on its way out, the player is leaving already.
        if (Node.IgnoresPointer || !controller.CanLeave)
            return;
        controller.Leave();
        if (controller.IsDcGame())
        {
            EventLogManager.Instance.LogPageShow("dc_scr", "game_scr");
            DcCloseCallback?.Invoke();
        }
        else
            CloseCallback?.Invoke();
    }
}
