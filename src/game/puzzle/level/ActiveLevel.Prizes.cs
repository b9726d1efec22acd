namespace Ferngate.Puzzle;

// The coins and cocoons that a new game scatters over the board.
public sealed partial class ActiveLevel
{
    int CocoonCount =>
        GetTargetWordCount() switch
        {
            >= 10 and <= 18 => 2,
            >= 19 and <= 27 => 3,
            _ => 1,
        };

    /// <summary>Draws the rows that carry coins.</summary>
    public List<int> GetRandomCoinWordIndexs() =>
        Draw(levelData.coinWordCount, [.. Enumerable.Range(0, GetTargetWordCount())]);

    /// <summary>Places the cocoons of a level of the main sequence, as many as there is room for, and saves.</summary>
    public void CreateRandomCocoonWordPoses()
    {
        levelSaveData.cocoonLetterPoses = Draw(CocoonCount, [.. CocoonPlaces()]);
        PlayerSystem.Instance.SynchronizeLevelData(levelSaveData, save: true);
    }

    // The hidden letters of the plain rows, never a row's first.
    IEnumerable<int> CocoonPlaces()
    {
        for (int row = 0, rowStart = 0; row < GetTargetWordCount(); rowStart += GetTargetWord(row++).Length)
        {
            if (
                IsRowFilled(row)
                || levelSaveData.coinWordIndexs.Contains(row)
                || levelSaveData.airplaneIndexs.Contains(row)
            )
                continue;
            for (var letter = Math.Max(1, GetHintData(row).indexs.Count); letter < GetTargetWord(row).Length; letter++)
                yield return rowStart + letter;
        }
    }

    static List<int> Draw(int count, int[] choices)
    {
        Rng.Source.Shuffle(choices);
        return [.. choices.Take(count)];
    }
}
