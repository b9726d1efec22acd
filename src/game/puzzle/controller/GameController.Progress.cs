using Ferngate.DailyJourney;

namespace Ferngate.Puzzle;

// Everything is paid and saved before it is animated, so that quitting in mid-flight loses nothing.
public sealed partial class GameController
{
    const string CoinLetterSource = "RewardWord";

    public static bool IsBoardComplete(ActiveLevel level) =>
        level.levelSaveData.foundWords.Count == level.GetTargetWordCount();

    /// <summary>Records a word in a row and collects what lies on its cells.</summary>
    /// <returns>False, with nothing done, if the row is already filled.</returns>
    public bool OnFoundWord(ActiveLevel level, string word, int pos)
    {
        if (word.Length == 0 || level.IsRowFilled(pos))
            return false;
        if (adOffer?.pos == pos)
            WithdrawAdOffer();

        DailyJourneySystem.Instance.OnWordFound();
        level.GetHintData(pos).indexs.Clear();
        level.levelSaveData.dictWords.Add(word);
        level.levelSaveData.foundWords.Add(new() { pos = pos, word = word });
        if (IsBoardComplete(level))
            SetMask(true);
        foreach (var cell in CellsOf(pos))
        {
            CollectCoin(cell, CoinLetterSource);
            CollectCocoon(cell);
        }
        SaveProgress();
        return true;
    }

    void OnFoundBonusWord(ActiveLevel level, string word)
    {
        DailyJourneySystem.Instance.OnWordFound();
        Player.AddBonusWordCount(1);
        level.levelSaveData.dictWords.Add(word);
        level.levelSaveData.foundBonusWords.Add(word);
        SaveProgress();
    }

    void RecordHint(HintCellData hint, string coinSource = CoinLetterSource)
    {
        if (hint == adOffer)
            WithdrawAdOffer();
        if (hint.last)
        {
            if (OnFoundWord(CurrentActiveLevel, CurrentActiveLevel.GetTargetWord(hint.pos), hint.pos))
                BoardFillCount++;
            return;
        }
        CollectCoin(hint.cell, coinSource);
        CollectCocoon(hint.cell);
        CurrentActiveLevel.GetHintData(hint.pos).indexs.Add(LetterOf(hint));
        SaveProgress();
    }

    static void CollectCoin(UIWordBoardCell cell, string source)
    {
        if (!cell.CoinCell || cell.CoinCellCollect)
            return;
        cell.CoinCellCollect = true;
        Player.AddCoin(1, source);
    }

    void CollectCocoon(UIWordBoardCell cell)
    {
        if (cell.CocoonCell && Progress.cocoonLetterPoses.Remove(cell.CocoonPos))
            Progress.cocoonCollectCount++;
    }

    // The player's record has room for one level of the main sequence, which a daily puzzle must not push out.
    void SaveProgress()
    {
        if (IsDcGame())
            Challenge.SynchronizeLevelData(save: true);
        else
            Player.SynchronizeLevelData(Progress, save: true);
    }
}
