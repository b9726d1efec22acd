using Grove.Content.Words;

namespace Grove.Content.Levels;

/// <summary>Picks the words of one board from the answers that its wheel spells.</summary>
public sealed class BoardPicker(Wheel wheel, Brief brief, RecentWords recent)
{
    const int FewestWordsInThreeColumns = 19;

    /// <summary>Three columns keep their cells legible while their longest words add up to no more than this.</summary>
    const int LettersAcrossThreeColumns = 14;

    const double StalePenalty = 2;
    const double InflectionPenalty = 0.2;
    const double SameStemPenalty = 0.35;
    const double SameLengthPenalty = 0.7;
    const double LengthBonus = 0.04;
    const double Whim = 0.2;

    readonly List<Answer> board = [wheel.Keyword];

    /// <summary>The board and how pleasing its words are on average, or null if the wheel cannot fill it.</summary>
    public (IEnumerable<string> Words, double Appeal)? Pick()
    {
        var total = 0.0;
        foreach (var longest in LongestWordOfEachRow())
        {
            var best = wheel
                .Answers.Where(answer =>
                    answer.Length >= brief.ShortestRow && answer.Length <= longest && !board.Contains(answer)
                )
                .MaxBy(Appeal);
            if (best is null)
                return null;
            total += Appeal(best);
            board.Add(best);
        }
        return (board.Select(answer => answer.Word), total / (board.Count - 1));
    }

    /// <summary>A limit for every row but the keyword's. Only a three-column board is short of room.</summary>
    IEnumerable<int> LongestWordOfEachRow()
    {
        var rows = brief.WordCount;
        if (rows < FewestWordsInThreeColumns)
            return Enumerable.Repeat(wheel.Size, rows - 1);

        var (left, middle) = ((rows + 2) / 3, (rows + 1) / 3);
        return
        [
            .. Enumerable.Repeat(Letters.ShortestWord, left),
            .. Enumerable.Repeat(LettersAcrossThreeColumns - Letters.ShortestWord - wheel.Size, middle),
            .. Enumerable.Repeat(wheel.Size, rows - left - middle - 1),
        ];
    }

    double Appeal(Answer answer) =>
        answer.Familiarity
        + LengthBonus * (1 - brief.Gentleness) * answer.Length
        + Whim * Luck.Of(brief.Seed, answer.Word)
        - StalePenalty * recent.Staleness(answer.Word)
        - (answer.IsInflected ? InflectionPenalty : 0)
        - (board.Exists(other => other.Stem == answer.Stem) ? SameStemPenalty : 0)
        - SameLengthPenalty * board.Count(other => other.Length == answer.Length) / brief.WordCount;
}
