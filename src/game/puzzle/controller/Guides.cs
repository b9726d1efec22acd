using Ferngate.Look;
using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>What is explained once to each player, and the frame that points out the last free row.</summary>
sealed class Guides(
    LevelPlay play,
    Func<UIGamePage> page,
    Node over,
    Node shuffleButton,
    Node hintButton,
    Node hintMultiButton,
    Node bonusWordsButton,
    Func<Task> openBonusWords
)
{
    readonly BoardHintTimer _boardHintTimer = new();

    // A second bonus word may be praised while the first one's guide is still open.
    bool explainingBonusWords;

    static PlayerSystem Player => PlayerSystem.Instance;

    public void Init() => _boardHintTimer.Init(OnShouldShowBoardHint);

    public void DeInit() => _boardHintTimer.DeInit();

    /// <summary>Frames the last free row if the player does not find it soon.</summary>
    public void WatchLastRow() => _boardHintTimer.Start();

    public void Stop() => _boardHintTimer.Stop();

    public async Task ExplainRules()
    {
        if (Player.RulesGuideShow || !play.Level.rulesGuide)
            return;
        Player.RulesGuideShow = true;
        FrameRow(1);
        await UIGuidePopup.OnRulesGuideShow(new(page().wordBoardListCg, over));
    }

    public async Task ExplainProps()
    {
        if (Player.PropsGuideShow || Player.Level.Value != Milestones.PropsGuide)
            return;
        Player.PropsGuideShow = true;
        await UIGuidePopup.OnPropsButtonsGuideShow(
            [
                new(shuffleButton, page().leftButtonsCg),
                new(hintButton, page().rightButtonCg),
                new(hintMultiButton, page().rightButtonCg),
            ],
            arrowAnim: true
        );
    }

    // With the board already full it would open over the level's end, so it waits for another bonus word. It counts
    // as shown once the player has closed it: a quit while it is open brings it back with the next bonus word.
    public async Task ExplainBonusWords()
    {
        if (Player.BonusWordGuideShow || explainingBonusWords || LevelPlay.IsBoardComplete(play.Level))
            return;
        explainingBonusWords = true;
        await UIGuidePopup.OnBonusWordsGuideShow([new(bonusWordsButton, page().leftButtonsCg)], arrowAnim: true);
        (explainingBonusWords, Player.BonusWordGuideShow) = (false, true);
        await openBonusWords();
    }

    void OnShouldShowBoardHint()
    {
        if (play.FreeRows.ToList() is [var lastFree])
            FrameRow(lastFree);
    }

    void FrameRow(int row)
    {
        foreach (var cell in play.CellsOf(row))
            cell.SetBoardSprite(LevelColors.GetBoardSprite(play.Level.levelData.color));
    }
}
