using Ferngate.DailyChallenge;
using Ferngate.Shell;

namespace Ferngate.Puzzle;

/// <summary>What every flow of the level in play shares: the level and its record, the counts, the run and the mask.</summary>
sealed class LevelPlay(Node maskRt, WordBoardList board)
{
    // Words being judged, and a video's letter on its way.
    int _selectWordAnimatingQueueCount;

    public ActiveLevel Level
    {
        get => field ?? throw new InvalidOperationException("No level has been started.");
        private set;
    }

    /// <summary>
    /// Counts the boards laid out and the times the player left: a flow that began in an earlier run stops where it is,
    /// since all it did was saved before it set out.
    /// </summary>
    public int Run { get; private set; }

    /// <inheritdoc cref="GameController.BoardFillCount"/>
    public int BoardFillCount { get; set; }

    /// <inheritdoc cref="GameController.ComboCount"/>
    public int ComboCount { get; set; }

    /// <inheritdoc cref="GameController.LevelComplete"/>
    public bool LevelComplete { get; set; }

    public bool IsMasked => maskRt.Active;

    /// <summary>Words are being judged, or a video's letter is on its way.</summary>
    public bool IsJudging => _selectWordAnimatingQueueCount > 0;

    public LevelSaveData Progress => Level.levelSaveData;
    public IEnumerable<int> Rows => Enumerable.Range(0, Level.GetTargetWordCount());
    public IEnumerable<int> FreeRows => Rows.Where(row => !Level.IsRowFilled(row));

    public static bool IsBoardComplete(ActiveLevel level) =>
        level.levelSaveData.foundWords.Count == level.GetTargetWordCount();

    /// <summary>Takes up a level with nothing of it yet on the way.</summary>
    public void Begin(ActiveLevel level)
    {
        Run++;
        Level = level;
        LevelComplete = false;
        (BoardFillCount, ComboCount) = (Progress.foundWords.Count, 0);
    }

    /// <summary>Lets whatever is on its way end where it lands.</summary>
    public void Leave() => Run++;

    public IReadOnlyList<UIWordBoardCell> CellsOf(int row) => board.GetWordCells(row) ?? [];

    /// <inheritdoc cref="GameController.SetMask"/>
    public void SetMask(bool enable)
    {
        LetterGrove.CoinPage().SetupCoinBarInteractable(!enable, hidden: false);
        maskRt.Active = enable;
    }

    /// <summary>Masks a level laid out behind the home page, which keeps the coin bar.</summary>
    public void MaskBehindHome() => maskRt.Active = true;

    // A full board stays masked until the next level starts.
    public void LiftMask() => SetMask(LevelComplete || IsBoardComplete(Level));

    public async Task InFlight(Func<Task> flow)
    {
        _selectWordAnimatingQueueCount++;
        try
        {
            await flow();
        }
        finally
        {
            _selectWordAnimatingQueueCount--;
        }
    }

    // The player's record has room for one level of the main sequence, which a daily puzzle must not push out.
    public void SaveProgress()
    {
        if (Level.isDc)
            DailyChallengeSystem.Instance.SynchronizeLevelData(save: true);
        else
            PlayerSystem.Instance.SynchronizeLevelData(Progress, save: true);
    }
}
