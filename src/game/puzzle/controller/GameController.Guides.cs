using Ferngate.Shell;

namespace Ferngate.Puzzle;

// What is explained once to each player.
public sealed partial class GameController
{
    async Task TeachFirstWord()
    {
        if (Player.PlayerGuideStep1Show || Player.Level.Value != Milestones.Tutorial || GuideStep == 1)
            return;
        (GuideStep, IsGuideWaiting) = (1, true);
        await UIPlayerGuidePage.StartStep1(
            wordBoardList.GetRowContainer(0),
            wordWheel,
            CurrentActiveLevel.GetTargetWord(0)
        );
        Player.PlayerGuideStep1Show = true;
        SetMask(true);
        await Wait.While(() => IsGuideWaiting);
        LiftMask();
    }

    async Task TeachSecondWord()
    {
        if (Player.PlayerGuideStep2Show || Player.Level.Value != Milestones.Tutorial || GuideStep != 1)
            return;
        (GuideStep, IsGuideWaiting) = (2, true);
        Player.PlayerGuideStep2Show = true;
        await UIPlayerGuidePage.StartStep2(
            wordBoardList.GetRowContainer(1),
            wordWheel,
            CurrentActiveLevel.GetTargetWord(1),
            Rows.Where(CurrentActiveLevel.IsRowFilled).Select(wordBoardList.GetRowContainer)
        );
    }

    // Only the word that is being shown counts, and a miss costs nothing.
    async Task JudgeTutorialWord(string word)
    {
        var isRight = word == CurrentActiveLevel.GetTargetWord(0);
        EventLogManager.Instance.LogGuide(1, isRight);
        if (!isRight)
        {
            Orvel.PlaySound(AudioEnumType.InvalidWord);
            selectedLetters.SetWrong();
            return;
        }
        await FillRow(word, CurrentActiveLevel.GetPosition(word));
        IsGuideWaiting = false;
    }

    async Task ExplainRules()
    {
        if (Player.RulesGuideShow || !CurrentActiveLevel.rulesGuide)
            return;
        Player.RulesGuideShow = true;
        FrameRow(1);
        await UIGuidePopup.OnRulesGuideShow(new(Page.wordBoardListCg, Node));
    }

    async Task ExplainProps()
    {
        if (Player.PropsGuideShow || Player.Level.Value != Milestones.PropsGuide)
            return;
        Player.PropsGuideShow = true;
        await UIGuidePopup.OnPropsButtonsGuideShow(
            [
                new(shuffleButton.Node, Page.leftButtonsCg),
                new(hintButton.Node, Page.rightButtonCg),
                new(hintMultiButton.Node, Page.rightButtonCg),
            ],
            arrowAnim: true
        );
    }

    // With the board already full it would open over the level's end, so it waits for another bonus word. It counts
    // as shown once the player has closed it: a quit while it is open brings it back with the next bonus word.
    async Task ExplainBonusWords()
    {
        if (Player.BonusWordGuideShow || explainingBonusWords || IsBoardComplete(CurrentActiveLevel))
            return;
        explainingBonusWords = true;
        await UIGuidePopup.OnBonusWordsGuideShow([new(bonusWordsButton.Node, Page.leftButtonsCg)], arrowAnim: true);
        (explainingBonusWords, Player.BonusWordGuideShow) = (false, true);
        await OnBonusButtonClick();
    }

    void OnShouldShowBoardHint()
    {
        if (FreeRows.ToList() is [var lastFree])
            FrameRow(lastFree);
    }

    void FrameRow(int row)
    {
        foreach (var cell in CellsOf(row))
            cell.SetBoardSprite(GetBoardSprite(CurrentActiveLevel.levelData.color));
    }
}
