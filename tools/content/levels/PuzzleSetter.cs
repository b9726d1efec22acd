namespace Grove.Content.Levels;

/// <summary>Sets puzzles one after another, never using a wheel twice.</summary>
public sealed class PuzzleSetter
{
    /// <summary>How many of the best-suited wheels have a board drawn up before one is chosen.</summary>
    const int Shortlist = 24;

    /// <summary>A few more answers than the board needs, so that the dullest can be left off.</summary>
    const double IdealAnswersPerRow = 1.35;

    const double WrongSizePenalty = 1.5;
    const double StaleKeywordPenalty = 1.5;
    const double InflectedKeywordPenalty = 0.15;
    const double Whim = 0.5;
    const double BoardWeight = 4;

    readonly List<Wheel> unused = [.. Wheel.All()];

    /// <summary>Keeps the wheel of a puzzle that was made elsewhere from being used again.</summary>
    public void Reserve(Puzzle puzzle)
    {
        var key = puzzle.Key;
        unused.RemoveAll(wheel => wheel.Key == key);
    }

    public Puzzle Set(Brief brief, RecentWords recent)
    {
        var drafts =
            from wheel in unused
            let answersPerRow = (double)wheel.CountAnswers(brief.ShortestRow) / brief.WordCount
            where answersPerRow >= 1
            let suitability = Suitability(wheel, answersPerRow, brief, recent)
            orderby suitability descending
            let board = new BoardPicker(wheel, brief, recent).Pick()
            where board.HasValue
            select (Wheel: wheel, board.Value.Words, Score: suitability + BoardWeight * board.Value.Appeal);

        var best = drafts.Take(Shortlist).MaxBy(draft => draft.Score);
        unused.Remove(best.Wheel);
        return Puzzle.Of(best.Wheel.Key, best.Words);
    }

    // Matching a wheel's riches to the board's needs saves the richest wheels for the largest boards.
    static double Suitability(Wheel wheel, double answersPerRow, Brief brief, RecentWords recent) =>
        Whim * Luck.Of(brief.Seed, wheel.Key)
        + 2 * brief.Gentleness * wheel.Keyword.Familiarity
        - Math.Abs(Math.Log(answersPerRow / IdealAnswersPerRow))
        - WrongSizePenalty * Math.Abs(wheel.Size - brief.WheelSize)
        - (wheel.Keyword.IsInflected ? InflectedKeywordPenalty * (1 + 2 * brief.Gentleness) : 0)
        - (recent.Staleness(wheel.Keyword.Word) > 0 ? StaleKeywordPenalty : 0);
}
