namespace Grove.Content.Levels;

/// <summary>All the puzzles of the game: the main sequence by level, and the daily ones by id.</summary>
public sealed record PuzzleBook(IReadOnlyList<Puzzle> Levels, IReadOnlyDictionary<int, Puzzle> Dailies)
{
    public const int PuzzleCount = Curve.LevelCount + Curve.DayCount * Curve.PuzzlesADay;

    /// <param name="shippedDailies">These stay as they are: a daily save has no version to tell of a change.</param>
    /// <param name="onPuzzle">Called after each puzzle.</param>
    public static PuzzleBook Write(IReadOnlyDictionary<int, Puzzle> shippedDailies, Action onPuzzle)
    {
        var setter = new PuzzleSetter();
        var opening = Workspace.ReadLines("levels/opening.txt").Select(ParseBoard).ToList();
        foreach (var puzzle in opening.Concat(shippedDailies.Values))
            setter.Reserve(puzzle);

        var dailies = new Dictionary<int, Puzzle>();
        var recent = new RecentWords();
        for (var day = 1; day <= Curve.DayCount; day++)
        for (var step = 1; step <= Curve.PuzzlesADay; step++)
        {
            var id = Curve.DailyId(day, step);
            dailies[id] = Next(shippedDailies.GetValueOrDefault(id), Curve.ForDaily(day, step));
        }

        var levels = new List<Puzzle>();
        recent = new RecentWords();
        for (var level = 1; level <= Curve.LevelCount; level++)
            levels.Add(Next(opening.ElementAtOrDefault(level - 1), Curve.ForLevel(level)));

        return new(levels, dailies);

        Puzzle Next(Puzzle? given, Brief brief)
        {
            var puzzle = given ?? setter.Set(brief, recent);
            recent.Add(puzzle);
            onPuzzle();
            return puzzle;
        }
    }

    static Puzzle ParseBoard(string line)
    {
        var halves = line.Split(" / ");
        var words = halves[0].Split(' ');
        return Puzzle.Of(halves is [_, var letters] ? letters : words[^1], words);
    }
}
