using Ferngate.Look;
using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>What becomes of a swiped word. Several can be in flight at once.</summary>
sealed class WordJudge(
    LevelPlay play,
    Ledger ledger,
    Tutorial tutorial,
    Guides guides,
    Hints hints,
    Completion completion,
    WordBoardList wordBoardList,
    SelectedLetters selectedLetters,
    WordWheel wheel,
    UIBonusWordsButton bonusWordsButton,
    UICombo2 combo2
)
{
    const int ShortestWordWorthAToast = 3;

    // Words walking on to their rows.
    int walks;

    CancellationTokenSource praiseCutShort = new();

    ActiveLevel Level => play.Level;

    /// <summary>A word is still on its way to a row further on.</summary>
    public bool IsWalking => walks > 0;

    /// <summary>The praise comes down at once, and any still to come is cut short.</summary>
    public void CutPraiseShort()
    {
        praiseCutShort.Cancel();
        praiseCutShort = new();
        combo2.Stop();
    }

    public void OnSelectedLettersUpdated(string letters)
    {
        selectedLetters.SetSelectedLetters(letters, Bubble);
        PrepareBubble();
        var notes = GameConsts.SOUNDS_SELECT_WORD;
        Orvel.PlaySound(notes[(letters.Length - 1) % notes.Count]);
    }

    SlabSprite Bubble => LevelColors.GetSelectWordSprite(Level.levelData.color);

    /// <summary>Readies the bubble for every letter that the finger may take first, and every praise.</summary>
    public void PrepareAhead()
    {
        PrepareBubble();
        combo2.PrepareAhead();
    }

    /// <summary>Readies the bubble for every letter that the finger may take next.</summary>
    void PrepareBubble() => selectedLetters.PrepareAhead(wheel.NextChains, Bubble);

    public void OnWordSelected(string word) => play.InFlight(() => WordSelected(word)).Forget();

    async Task WordSelected(string word)
    {
        if (tutorial.AwaitsFirstWord)
        {
            await JudgeTutorialWord(word);
            return;
        }
        tutorial.StopWaiting();

        var level = Level;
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

    // Only the word that is being shown counts, and a miss costs nothing.
    async Task JudgeTutorialWord(string word)
    {
        var isRight = word == Level.GetTargetWord(0);
        EventLogManager.Instance.LogGuide(1, isRight);
        if (!isRight)
        {
            Orvel.PlaySound(AudioEnumType.InvalidWord);
            selectedLetters.SetWrong();
            return;
        }
        await FillRow(word, Level.GetPosition(word));
        tutorial.StopWaiting();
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
        if (Level.FindRow(word, ownRow) is not { } row)
            await PlaceBonusWord(word);
        else if (Level.IsRowFilled(row))
        {
            RejectRepeat();
            wordBoardList.ShakeWord(row);
            if (row != ownRow)
                selectedLetters.SetWrong();
        }
        else
        {
            var own = play.Run;
            await FillRow(word, row);
            if (own == play.Run)
                completion.CheckLevelComplete(Level);
        }
    }

    async Task FillRow(string word, int row)
    {
        if (!ledger.OnFoundWord(Level, word, row))
            return;
        var own = play.Run;
        await selectedLetters.SetCorrect(word, play.CellsOf(row));
        if (own != play.Run)
            return;
        hints.ResetAdHint();
        Orvel.PlaySound(AudioEnumType.WordFind);
        play.BoardFillCount++;
        await ShowCombo();
    }

    async Task PlaceBonusWord(string word)
    {
        ledger.OnFoundBonusWord(Level, word);
        var own = play.Run;
        await selectedLetters.SetBonusWord(word, bonusWordsButton.Rt);
        PlayerSystem.Instance.SynchronizeBonusWordViewCount();
        if (own != play.Run)
            return;
        Orvel.PlaySound(AudioEnumType.BonusWord);
        await ShowCombo();
        await guides.ExplainBonusWords();
    }

    Task ShowCombo() => combo2.Show(++play.ComboCount, praiseCutShort.Token);

    void RejectRepeat()
    {
        CountError();
        selectedLetters.SetAlreadyFound();
    }

    void RejectStranger(string word)
    {
        CountError();
        selectedLetters.SetWrong();
        if (word.Length >= ShortestWordWorthAToast && word.Length < Level.GetTargetWord(0).Length)
            UIToast.Show($"No {word.Length} letters word in this level.");
    }

    void CountError()
    {
        Orvel.PlaySound(AudioEnumType.InvalidWord);
        play.ComboCount = 0;
        play.Progress.errorCount++;
        play.SaveProgress();
    }
}
