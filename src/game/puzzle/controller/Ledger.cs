using Ferngate.DailyJourney;

namespace Ferngate.Puzzle;

/// <summary>
/// Writes what the player finds into the level's record and pays what lies on it, before anything is animated, so
/// that quitting in mid-flight loses nothing.
/// </summary>
sealed class Ledger(LevelPlay play)
{
    public const string CoinLetterSource = "RewardWord";

    static PlayerSystem Player => PlayerSystem.Instance;

    /// <summary>A row has been recorded as found, before its letters land.</summary>
    public event Action<int>? RowFound;

    /// <inheritdoc cref="GameController.OnFoundWord"/>
    public bool OnFoundWord(ActiveLevel level, string word, int pos)
    {
        if (word.Length == 0 || level.IsRowFilled(pos))
            return false;
        RowFound?.Invoke(pos);

        DailyJourneySystem.Instance.OnWordFound();
        level.GetHintData(pos).indexs.Clear();
        level.levelSaveData.dictWords.Add(word);
        level.levelSaveData.foundWords.Add(new() { pos = pos, word = word });
        if (LevelPlay.IsBoardComplete(level))
            play.SetMask(true);
        foreach (var cell in play.CellsOf(pos))
        {
            CollectCoin(cell, CoinLetterSource);
            CollectCocoon(cell);
        }
        play.SaveProgress();
        return true;
    }

    public void OnFoundBonusWord(ActiveLevel level, string word)
    {
        DailyJourneySystem.Instance.OnWordFound();
        Player.AddBonusWordCount(1);
        level.levelSaveData.dictWords.Add(word);
        level.levelSaveData.foundBonusWords.Add(word);
        play.SaveProgress();
    }

    public static void CollectCoin(UIWordBoardCell cell, string source)
    {
        if (!cell.CoinCell || cell.CoinCellCollect)
            return;
        cell.CoinCellCollect = true;
        Player.AddCoin(1, source);
    }

    public void CollectCocoon(UIWordBoardCell cell)
    {
        if (cell.CocoonCell && play.Progress.cocoonLetterPoses.Remove(cell.CocoonPos))
            play.Progress.cocoonCollectCount++;
    }
}
