using Grove.Content.Levels;

namespace Grove.Content.Tables;

/// <summary>The tables of the main sequence, a hundred levels to a file.</summary>
public sealed class LevelTables(string assets)
{
    const int LevelsInAFile = 100;

    /// <summary>Coin rows wait until the guides of the first levels are over.</summary>
    const int FirstLevelWithCoins = 8;
    const int WordsForASecondCoinRow = 16;

    /// <summary>A steady player's race time: the windows between levels, then each letter of the board.</summary>
    const double SecondsBetweenLevels = 25;
    const double SecondsALetter = 2.5;

    public void Write(IReadOnlyList<Puzzle> levels)
    {
        // The last file is empty: the game looks there for the level after the last.
        for (var index = 0; index <= levels.Count / LevelsInAFile; index++)
        {
            var file = new TableFile<LevelRow>(assets, $"Orvel/LevelCfgs/LevelCfg{index}");
            var shipped = file.Read().ToDictionary(row => row.Id);
            var rows = levels
                .Select((puzzle, at) => (Level: at + 1, Puzzle: puzzle))
                .Skip(index * LevelsInAFile)
                .Take(LevelsInAFile);
            file.Write(rows.Select(row => Versioned(Row(row.Level, row.Puzzle), shipped.GetValueOrDefault(row.Level))));
        }
    }

    static LevelRow Row(int level, Puzzle puzzle)
    {
        var steady = SecondsBetweenLevels + SecondsALetter * puzzle.Targets.Sum(word => word.Length);
        // Three racers win a prize, so a steady player comes second and a leisurely one still places.
        return new(
            level,
            Version: 1,
            puzzle.WheelOrder,
            CoinRows(level, puzzle),
            (int)Journey.ThemeOf(level),
            TableJson.Print(puzzle.Targets),
            TableJson.Print(puzzle.OptionalWords),
            TableJson.Print(puzzle.BonusWords),
            Ten: (int)(steady * 0.8),
            Twenty: (int)(steady * 1.2),
            Thirty: (int)(steady * 1.7),
            Fifty: (int)(steady * 2.4)
        );
    }

    static int CoinRows(int level, Puzzle puzzle) =>
        level < FirstLevelWithCoins || level % 2 == 1 ? 0
        : puzzle.Targets.Length < WordsForASecondCoinRow ? 1
        : 2;

    /// <summary>A new version tells the game to drop progress that was saved for other words.</summary>
    static LevelRow Versioned(LevelRow row, LevelRow? shipped) =>
        shipped is null ? row : row with { Version = shipped.Version + (Words(row) == Words(shipped) ? 0 : 1) };

    static (string, string, string, string) Words(LevelRow row) =>
        (row.Letters, row.TargetWords, row.OptionalWords, row.BonusWords);
}
