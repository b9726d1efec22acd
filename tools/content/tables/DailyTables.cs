/*
 * Reads the daily puzzles back from their files and writes them out again, a file for each day.
 * Read restores only the letters and target words, and throws if an id occurs twice. Write needs a
 * puzzle for every id that Curve.DailyId gives over all days and steps.
 */
using Grove.Content.Levels;

namespace Grove.Content.Tables;

/// <summary>The tables of the daily challenge, one file for each day of the year.</summary>
public sealed class DailyTables(string assets)
{
    static IEnumerable<int> Days => Enumerable.Range(1, Curve.DayCount);

    /// <summary>The puzzles that are already there, by id.</summary>
    public Dictionary<int, Puzzle> Read() =>
        Days.SelectMany(day => FileOf(day).Read())
            .ToDictionary(row => row.Id, row => new Puzzle(row.Letters, TableJson.Parse<string[]>(row.TargetWords)));

    public void Write(IReadOnlyDictionary<int, Puzzle> puzzles)
    {
        foreach (var day in Days)
        {
            // The rows are built before the file is touched, so a missing id throws and leaves
            // this day's table as it was, though earlier days are already rewritten.
            FileOf(day)
                .Write(
                    from step in Enumerable.Range(1, Curve.PuzzlesADay)
                    let id = Curve.DailyId(day, step)
                    select Row(id, puzzles[id], coinRows: step == 1 ? 0 : 1)
                );
        }
    }

    TableFile<DailyRow> FileOf(int day) => new(assets, $"Orvel/DcLevelCfgs/DCLevelCfgDay{day}");

    static DailyRow Row(int id, Puzzle puzzle, int coinRows) =>
        new(
            id,
            puzzle.WheelOrder,
            coinRows,
            (int)Themes.Daily,
            TableJson.Print(puzzle.Targets),
            TableJson.Print(puzzle.OptionalWords),
            TableJson.Print(puzzle.BonusWords)
        );
}
