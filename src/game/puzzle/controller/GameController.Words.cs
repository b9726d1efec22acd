using Ferngate.Shell;

namespace Ferngate.Puzzle;

// What becomes of a swiped word. Several can be in flight at once.
public sealed partial class GameController
{
    const int ShortestWordWorthAToast = 3;

    /// <summary>Writes a found word into its row, at once.</summary>
    public void ShowWordOnBoard(FoundWordData wordData) =>
        wordBoardList.ShowLetters(wordData.pos, wordData.word.Select(char.ToString));

    /// <summary>
    /// The player leaves: a word still under the finger is let go unjudged, the praise comes down, and what is still on
    /// its way ends there once it lands. Every word was saved when it was judged, so nothing is lost.
    /// </summary>
    public void Leave()
    {
        run++;
        wordWheel.LetGo();
        selectedLetters.SetAlreadyFound();
        praiseCutShort.Cancel();
        praiseCutShort = new();
        combo2.Stop();
    }

    void OnSelectedLettersUpdated(string letters)
    {
        selectedLetters.SetSelectedLetters(letters, GetSelectWordSprite(CurrentActiveLevel.levelData.color));
        var notes = GameConsts.SOUNDS_SELECT_WORD;
        Orvel.PlaySound(notes[(letters.Length - 1) % notes.Count]);
    }

    void OnWordSelected(string word) => InFlight(() => WordSelected(word)).Forget();

    async Task WordSelected(string word)
    {
        if (GuideStep == 1 && IsGuideWaiting)
        {
            await JudgeTutorialWord(word);
            return;
        }
        IsGuideWaiting = false;

        var level = CurrentActiveLevel;
        var row = level.GetPosition(word);
        if (level.WordIsFounded(word))
        {
            RejectRepeat();
            bonusWordsButton.Shake();
        }
        else if (level.IsBonusWord(word))
            await PlaceBonusWord(word);
        else if (row < 0)
            RejectStranger(word);
        else if (level.FindRow(word, row) == row)
            await InsertWord(word, row);
        else
            Walk(word, row).Forget();
    }

    // A word whose row is held walks on to the next free row of its length, which its judgement does not wait for,
    // and so neither do the hints.
    async Task Walk(string word, int ownRow)
    {
        walks++;
        try
        {
            await InsertWord(word, ownRow);
        }
        finally
        {
            walks--;
        }
    }

    async Task InsertWord(string word, int ownRow)
    {
        if (CurrentActiveLevel.FindRow(word, ownRow) is not { } row)
            await PlaceBonusWord(word);
        else if (CurrentActiveLevel.IsRowFilled(row))
        {
            RejectRepeat();
            wordBoardList.ShakeWord(row);
            if (row != ownRow)
                selectedLetters.SetWrong();
        }
        else
        {
            var own = run;
            await FillRow(word, row);
            if (own == run)
                CheckLevelComplete(CurrentActiveLevel);
        }
    }

    async Task FillRow(string word, int row)
    {
        if (!OnFoundWord(CurrentActiveLevel, word, row))
            return;
        var own = run;
        await selectedLetters.SetCorrect(word, CellsOf(row));
        if (own != run)
            return;
        _adHintTimer.Reset();
        Orvel.PlaySound(AudioEnumType.WordFind);
        BoardFillCount++;
        await ShowCombo();
    }

    async Task PlaceBonusWord(string word)
    {
        OnFoundBonusWord(CurrentActiveLevel, word);
        var own = run;
        await selectedLetters.SetBonusWord(word, bonusWordsButton.Rt);
        Player.SynchronizeBonusWordViewCount();
        if (own != run)
            return;
        Orvel.PlaySound(AudioEnumType.BonusWord);
        await ShowCombo();
        await ExplainBonusWords();
    }

    async Task ShowCombo()
    {
        wordsBeingPraised++;
        try
        {
            await combo2.Show(++ComboCount, praiseCutShort.Token);
        }
        finally
        {
            wordsBeingPraised--;
        }
    }

    void RejectRepeat()
    {
        CountError();
        selectedLetters.SetAlreadyFound();
    }

    void RejectStranger(string word)
    {
        CountError();
        selectedLetters.SetWrong();
        if (word.Length >= ShortestWordWorthAToast && word.Length < CurrentActiveLevel.GetTargetWord(0).Length)
            UIToast.Show($"No {word.Length} letters word in this level.");
    }

    void CountError()
    {
        Orvel.PlaySound(AudioEnumType.InvalidWord);
        ComboCount = 0;
        Progress.errorCount++;
        SaveProgress();
    }
}
